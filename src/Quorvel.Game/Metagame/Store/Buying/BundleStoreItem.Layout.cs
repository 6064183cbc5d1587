/*
 * Builds the bundle card's frame once, in the constructor, and leaves the bundle's own data to
 * SetupBundleItem. The picture stands on the left, with name, contents and price stacked beside
 * it. ShowContents refills the tiles for each bundle.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class BundleStoreItem
{
    private readonly Image _myImage = new();
    private readonly Label _nameText = Kit.Title(size: 50);
    private readonly Element _contents = new();
    private readonly PriceTag _price = new(Palette.Action, 52);
    private readonly Chip _sticker = Kit.Tag("", Palette.Amber);
    private readonly Label _discountText = Kit.Heading(size: 35).Wrapping();
    private readonly Image _discountSticker = new("store/sticker");
    private readonly Button _myButton;

    /// <summary>The first bundle of the tab has the lit frame.</summary>
    public BundleStoreItem(bool isFirst)
    {
        var light = isFirst ? Palette.Amber : Palette.Accent;
        var picture = new Element(new Image("fx/rays").Colored(light.WithAlpha(0.6f)).Size(420).Floating(), _myImage).Size(330);
        var offer = new Column(_nameText, _contents, _price.Height(96)).Gap(22);
        var card = Kit.Card(new Row(picture, offer.Grow()).Gap(20)).Outlined(light, 5).Glowing(light.WithAlpha(0.5f), 28).Padding(28);
        // The stickers float beside the card in the same button, and their offsets push them over
        // its corners. The discount text lies inside its sticker, so hiding the sticker hides
        // both.
        _myButton = AddChild(Kit.Tappable(
            BundleItemClicked,
            card.Height(464),
            _sticker.Turned(-4).Anchor(Align.TopLeft, 20, -20).Floating(),
            _discountSticker.Holding(_discountText).Size(156).Turned(-12).Anchor(Align.BottomLeft, -20, 18).Floating()));
    }

    private void ShowContents(StoreItemBundleDefinition bundle)
    {
        // Clearing first keeps a second setup from adding another row of tiles over the old one.
        _contents.DestroyChildren();
        _contents.AddChild(new PackContents(bundle, tileSize: 136).Anchor(Align.Center));
    }
}
