/*
 * Creates the dialog's elements and wires their buttons to the handlers of this class. Build must
 * run before an offer is shown, because the sheet, the info menu and the buttons are null until
 * then. It makes two faces, the sheet for currency and bundles and the info menu's buy variant for
 * records, and both share OnPurchasePressed. The particles come last in the root, after both
 * faces.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class BuyDialogScript
{
    private readonly Image _itemImage = new();
    private readonly Label _itemTitle = Kit.Title(size: 92);
    private readonly Label _itemSubtitle = Kit.Heading(size: 48).Colored(Palette.SoftText);
    private readonly Element _bundleContents = new();
    private readonly Label _amountToBuyText = Kit.Number(size: 60);
    private readonly Label _maxToBuyText = Kit.Number(size: 38).Colored(Palette.MutedText);
    private readonly Particles _buyEffectParticleSystem = Kit.Sparkles();
    private readonly Particles _bundleBuyEffectParticleSystem = Kit.Confetti();

    private Sheet _background = null!;
    private LipButton _buyButton = null!;
    private InfoMenu _infoMenu = null!;
    private LipButton _recordBuyButton = null!;
    private Row _purchaseAmountParent = null!;
    private LipButton _lessButton = null!;
    private LipButton _moreButton = null!;

    internal Element Build()
    {
        _background = Kit.Sheet(
            "Terms/Buy",
            NoButtonClicked,
            Kit.Showcase(460, _itemImage.Size(440)),
            _itemTitle,
            _itemSubtitle,
            _bundleContents,
            PurchaseButton().As(out _buyButton));

        // The amount buttons send -1 and 1 to the same handler, which keeps the result within the
        // stock.
        _purchaseAmountParent = new Row(
            Kit.IconButton("minus", () => OnIncreaseDecreaseAmountPressed(-1), 104).As(out _lessButton),
            Kit.Well(new Row(_amountToBuyText, _maxToBuyText).Gap(10).Anchor(Align.Center)).Size(170, 104),
            Kit.IconButton("plus", () => OnIncreaseDecreaseAmountPressed(1), 104).As(out _moreButton)).Gap(10);
        // The highlight component marks this button for the tutorial; the sheet's purchase button
        // has no such mark.
        _recordBuyButton = PurchaseButton().With(new HighlightableUiObjectScript(HighlightableUiObjects.StoreBuyDialogPurchaseButton));
        var buyControls = new Row(_purchaseAmountParent, _recordBuyButton.Grow()).Gap(28);
        // The controls have to exist by now, since the info menu takes them in as its buy row.
        var recordOffer = InfoMenu.CreateBuyVariant(buyControls, NoButtonClicked, out _infoMenu);
        // Attaching this component to the root makes the root its Owner, which opening and closing
        // switch on and off. It starts hidden.
        return new Element(_background, recordOffer, _buyEffectParticleSystem, _bundleBuyEffectParticleSystem).With(this).Hidden();
    }

    private LipButton PurchaseButton() => Kit.MainButton("", OnPurchasePressed).Named("Purchase");
}
