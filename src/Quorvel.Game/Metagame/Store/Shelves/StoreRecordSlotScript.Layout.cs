namespace Quorvel.Game.Metagame;

public sealed partial class StoreRecordSlotScript
{
    public const float SlotHeight = 446;

    private const float SleeveSize = 256;

    private readonly Image _itemImage = new() { Radius = 8 };
    private readonly Image _discImage = new();
    private readonly Label _stockAmountText = Kit.Number(size: 34);
    private readonly Label _rarityText = Kit.Heading(size: 30);
    private readonly PriceTag _price = new(Palette.Text, 40);
    private readonly Chip _maxedLabel = Kit.Tag("Terms/Maxed", Palette.Amber);
    private readonly Element _saleTagParent = Kit.Tag("Terms/Sale", Palette.Warning, Palette.Text).Hidden();
    private readonly Element _freebieStar = Kit.Icon("star", 92).With(new FreebieStar());
    private readonly Element _upgradeBar;
    private readonly UpgradeBarHandler _upgradeBarHandler;

    public StoreRecordSlotScript()
    {
        var sleeve = new Box(Palette.Neon, 10, _itemImage).Glowing(Palette.Shadow, 14).Padding(3).Size(SleeveSize);
        var record = new Element(
            _discImage.Size(SleeveSize - 16).Turned(24).Anchor(Align.Right),
            sleeve.Anchor(Align.Left),
            _price.Turned(-7).Anchor(Align.BottomRight, 6, -14),
            _saleTagParent.Turned(-14).Anchor(Align.TopLeft, -14, -12),
            _freebieStar.Anchor(Align.TopRight, 0, -22));

        _upgradeBar = UpgradeBarHandler.Create(out _upgradeBarHandler);
        var facts = new Row(_rarityText.AlignLeft().Grow(), _stockAmountText).Gap(8).Height(44);
        var card = new Box(Palette.Well, 16, new Column(facts, new Element(_upgradeBar, _maxedLabel).Height(52))).Padding(16, 4, 16, 10);
        AddChild(Kit.Tappable(
            OnSlotPressed,
            record.Size(320, SleeveSize).Anchor(Align.Bottom, 0, 8 - Shelving.PlankHeight),
            card.Width(320).Anchor(Align.Bottom, 0, -12)));
    }
}
