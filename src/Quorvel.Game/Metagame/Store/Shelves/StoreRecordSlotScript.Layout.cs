/*
 * Builds the card of one record: the sleeve, the tags above it and a panel of facts below. All of
 * it lies inside a single tappable, kept as Button, through which the page can lock the slot. The
 * parts are anchored to the bottom of the cell and measured from Shelving.PlankHeight, so a change
 * to the plank, the sleeve or the slot's height moves them against each other.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class StoreRecordSlotScript
{
    public const float SlotHeight = 474;

    private const float SleeveSize = 256;
    private const float PictureWidth = 320;

    private readonly RecordPicture _itemImage = new(SleeveSize);
    private readonly Label _stockAmountText = Kit.Number(size: 34);
    private readonly Label _rarityText = Kit.Heading(size: 30);
    private readonly PriceTag _price = new(Palette.Text, 38);
    private readonly Chip _maxedLabel = Kit.Tag("Terms/MaxLevel", Palette.Amber);
    private readonly Element _saleTagParent = Kit.Tag("Terms/Sale", Palette.Warning, Palette.Text).Hidden();
    private readonly Element _freebieStar = Kit.Icon("star", 64).Colored(Palette.Amber).With(new FreebieStar());
    private readonly UpgradeBarHandler _upgradeBarHandler = new(44, showsLevel: false);

    public StoreRecordSlotScript()
    {
        // The tags hang above the sleeve and the star sits on the disc: a sleeve prints its title anywhere on its face.
        var record = new Element(_itemImage, _freebieStar.Anchor(Align.TopRight, 0, -22));
        // The tags end 150 + 256 - 4 = 402 above the cell's bottom, 4 over the sleeve's top edge
        // at 398. Of the slot's 474 that leaves 72 for them.
        var tags = new Row(_price.Turned(-4), _saleTagParent.Turned(-8)).Gap(6).Anchor(Align.BottomLeft, 0, 4 - Shelving.PlankHeight - SleeveSize);

        var facts = new Row(_rarityText.AlignLeft().Grow(), _stockAmountText).Gap(8).Height(44);
        // Bar and label share one place, as ShowProgress shows just one of them.
        var progress = new Element(_upgradeBarHandler, _maxedLabel).Height(52);
        var card = new Box(Palette.Well, 16, new Column(facts, progress)).Padding(16, 4, 16, 10);
        Button = AddChild(Kit.Tappable(
            OnSlotPressed,
            record.Size(PictureWidth, SleeveSize).Anchor(Align.Bottom, 0, 8 - Shelving.PlankHeight),
            new Element(tags).Width(PictureWidth + 24).Anchor(Align.Bottom),
            card.Width(PictureWidth).Anchor(Align.Bottom, 0, -12)));
    }

    public Button Button { get; }
}
