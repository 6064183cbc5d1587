/*
 * Builds the free package's dialog with its amounts and records still blank, and fills them in
 * once the contents are drawn. Reveal returns its sequence, so that the caller can act when the
 * last record has appeared.
 */
namespace Quorvel.Game.Services;

public sealed partial class PromoPackageMenu
{
    private readonly Row _recordImages = new Row().Gap(20);
    private Label _cashAmountText = null!;
    private Label _gemsAmountText = null!;

    protected override Element Build() =>
        Kit.Sheet("Terms/OfferPackageTitle", OnClickCloseButton,
            Kit.Showcase(380, new Image("store/free-package").Size(380)),
            Kit.Well(new Row(Kit.Amount("cash", out _cashAmountText, 72), Kit.Amount("gem", out _gemsAmountText, 72)).Gap(64)).Padding(20),
            _recordImages,
            Kit.MainButton("Terms/OfferPackageThanks", OnClickCloseButton)).With(_mayClose);

    private Sequence Reveal()
    {
        _cashAmountText.Text = $"{_drawnCash}";
        _gemsAmountText.Text = $"{_values.Gems}";
        var reveal = new Sequence(this);
        foreach (var record in _drawnRecords)
        {
            // A sleeve starts at scale 0 and takes a quarter of a second to grow. They follow one
            // another, so three records need 0.75 seconds.
            var sleeve = _recordImages.AddChild(new Image(record.RecordSprite) { Radius = 18 }.Size(240).Scaled(0));
            reveal.Then(sleeve.ScaleTo(1, 0.25f).Eased(Ease.OutBack));
        }

        return reveal;
    }
}
