/*
 * Builds the contents of the three tabs and the balances, which StoreMenu then places on its
 * screen. Shelves, pages and balances exist as soon as the store does, while BuildRecordsTab, with
 * BuildCounter, fills the fields that start as null. It therefore has to run before the header,
 * the restock button, the unlock button or the scroller is used. The other parts of the class keep
 * these elements and change only their contents and state.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class Store
{
    private readonly StoreRecordRarityPageScript _freebiePage = new();
    private readonly StoreRecordRarityPageScript _commonPage = new();
    private readonly Shelving _gemsToCashShelf = new(columns: 3, StoreItem.CardHeight);
    private readonly Shelving _gemPackShelf = new(columns: 2, StoreItem.CardHeight);
    private readonly Column _bundleContent = new Column().Gap(44);
    /// <summary>
    /// RedShake picks one of these two by currency when the player cannot pay.
    /// </summary>
    private readonly Chip _cash = Kit.ValuePill(TextFieldType.Cash);
    private readonly Chip _gems = Kit.ValuePill(TextFieldType.Gems).Width(200);
    private readonly Particles _restockParticleAnim = Kit.Confetti();

    private ScrollView _recordsScrollRect = null!;
    private Column _pages = null!;
    private Label _headerText = null!;
    private LipButton _restockButton = null!;
    private Label _restockButtonText = null!;
    private Image _restockPriceIcon = null!;
    private Element _unlockButton = null!;
    private ArrowReadyForUpgrade _upgradeArrow = null!;

    internal Element BuildBalances() => new Row(_cash, _gems).Gap(28);

    internal Element BuildRecordsTab()
    {
        // _pages holds the two record pages without the counter, so SetShelvesOpen can grey and
        // block the shelves during a restock and leave the counter as it is.
        _recordsScrollRect = Scrolling(new Column(BuildCounter(), new Column(_freebiePage, _commonPage).As(out _pages)));
        // It stays hidden until SetUnlockAction shows it. OnClickUpgradeButton does nothing while
        // it is hidden, and that goes for a tap on the padlock too, which calls the same method.
        _unlockButton = Kit.MainButton("Terms/UnlockNewRecords", OnClickUpgradeButton)
            .Holding(ArrowReadyForUpgrade.Create(84, out _upgradeArrow).Anchor(Align.TopRight, 20, -22).Floating())
            .Width(820)
            .Margin(0, 24)
            .Hidden();

        // The button takes its own room under the shelves, rather than floating over the goods on them.
        return new Element(new Column(_recordsScrollRect.Grow(), new Element(_unlockButton)), _restockParticleAnim);
    }

    internal Element BuildGemsTab() => Scrolling(new Column(Sign("Terms/Cash"), _gemsToCashShelf, Sign("Terms/Gems"), _gemPackShelf));

    internal Element BuildBundlesTab() => Scrolling(_bundleContent.Padding(40, 52, 40, 40));

    private static ScrollView Scrolling(Element content) => new(content) { BarColor = Palette.Neon.WithAlpha(0.55f) };

    private static Element Sign(string term) => Shelving.Sign(Kit.Title(term, 48)).Margin(left: 32, top: 22);

    private Column BuildCounter()
    {
        _restockButton = Kit.SecondaryButton("Terms/Restock", OnClickRestockButton, icon: "refresh").Size(350, 104);
        // The gem is only the first picture: SetupRestockButton replaces it with the icon of the
        // catalogue's restock currency, and writes the price beside it.
        var price = new Row(Kit.Icon("gem", 52).As(out _restockPriceIcon), Kit.Number(size: 38).As(out _restockButtonText)).Gap(6);
        _restockButton.Label.Sized(40).OneLine();
        var priceTag = new Box(Palette.Well, 30, price).Outlined(Palette.Neon, 3).Padding(16, 2);
        // The tag hangs over the button's top right corner, 14 out to the side and 42 up.
        _restockButton.Holding(priceTag.Anchor(Align.TopRight, 14, -42).Floating());

        var countdown = Kit.Well(new Row(Kit.Icon("clock", 52), Kit.Body(size: 34).AlignLeft().Grow().As(out _headerText)).Gap(16));
        var front = new Row(countdown.Padding(24, 0).Height(96).Grow(), _restockButton).Gap(28).Padding(32, 24, 32, 8);
        var bror = new Image("portraits/bror").Size(290).Anchor(Align.Bottom, -310, 6);
        return new Column(new Image("store/shop-front", bror).Height(280), Shelving.Plank().Holding(front));
    }
}
