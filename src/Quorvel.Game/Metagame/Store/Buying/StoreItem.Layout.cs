/*
 * Lays out the card once, with every part that any kind of offer may need; SetupStoreItem and
 * ShowRecord then choose what is visible. The upgrade bar is the exception, built only when a
 * record first needs it.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class StoreItem
{
    public const float CardHeight = 448;

    private const float RecordFontSize = 36;

    private readonly Image _itemImage = new();
    private readonly Image _currencyImage = new();
    private readonly Label _infoText = Kit.Poster(size: 52);
    private readonly Label _nameText = Kit.Body(size: 32).OneLine().Literal();
    private readonly Label _stockAmountText = Kit.Poster(size: 40);
    private readonly Label _outOfStockText = Kit.Heading("Terms/SoldOut", 36).Hidden();
    private readonly Chip _freebieParent = Kit.Tag("Terms/Free", Palette.Action).Hidden();
    private readonly Image _waitingParent = Kit.Icon("clock", 52).Hidden();
    private readonly PriceTag _price = new(Palette.Action, 44);
    private readonly Button _button;

    public StoreItem()
    {
        // Price, sold-out text, free tag and clock share one box of fixed height, so switching
        // between them doesn't move the name above.
        var offer = new Element(_price.Size(270, 72), _outOfStockText, _freebieParent, _waitingParent.Anchor(Align.Right)).Height(72);
        _button = AddChild(Kit.Tappable(
            ItemClick,
            Kit.Glow(Palette.Accent.WithAlpha(0.7f), 400).Anchor(Align.Center, 0, -40),
            _itemImage.Size(264).Anchor(Align.Bottom, 0, 38 - Shelving.PlankHeight),
            new Row(_currencyImage.Size(60), _infoText, _stockAmountText).Gap(8).Anchor(Align.Top, 0, 10),
            new Column(_nameText, offer).Margin(12, 0).Anchor(Align.Bottom, 0, -12).FillWidth()));
    }

    /// <summary>
    /// Hangs the bar below the button's bottom edge by the height of a plank. ShowRecord keeps the
    /// result, so a card builds it once.
    /// </summary>
    private UpgradeBarHandler BuildUpgradeBar() =>
        _button.AddChild(new UpgradeBarHandler(44, showsLevel: false).Width(264).Anchor(Align.Bottom, 0, -Shelving.PlankHeight));
}
