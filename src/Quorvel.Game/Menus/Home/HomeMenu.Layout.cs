/*
 * Builds the home screen as two pages side by side, the record collection and the room, over a
 * shared backdrop. Build creates both pages and keeps the parts that change in fields, while the
 * grids, bag views and badge exist from construction. PopulateCollection later fills those grids,
 * bags and labels. The debug prompt is built along with the page but stays hidden.
 */
namespace Quorvel.Game.Menus;

public sealed partial class HomeMenu
{
    public const int PatsForDebugging = 10;

    private const string RoomTitle = "Terms/MapHome";
    private const string CollectionTitle = "Terms/MyRecords";

    /// <summary>
    /// The position in this array is the bag's index in PopulateBags, and also its place from first
    /// to last in the row.
    /// </summary>
    private readonly UIBagHandler[] _bags = [new(CollectionItemScript.MenuType.HomeMenu), new(CollectionItemScript.MenuType.HomeMenu)];
    private readonly Grid _collectedParent = new(3, 22);
    private readonly Grid _notCollectedParent = new(5, 22);
    private readonly Row _notCollectedHeading = Kit.Section("Terms/NotCollected");
    private readonly NotificationScriptHome _upgradeBadge = new();
    private Page _page = null!;
    private Element _room = null!;
    private Image _backgroundTransform = null!;
    private PagedScrollView _mainPagedView = null!;
    private ScrollView _collectionScrollView = null!;
    private Label _collectedAmountsText = null!;
    private Label _powerLevelText = null!;
    private Label _filterButtonText = null!;
    private Sheet _debugDialog = null!;

    protected override Element Build()
    {
        // The room is kept in a field as well as passed to the pager, so it has to be built before
        // the pager.
        _room = Room();
        // The collection is the first page and the room the second. Both callbacks lead to
        // OnPagesMoved, so a drag and a page change are handled alike.
        _mainPagedView = new PagedScrollView(Collection(), _room) { Scrolled = OnPagesMoved, PageChanged = _ => OnPagesMoved() };
        _page = Kit.Page(RoomTitle, OnBackPressed, _mainPagedView.Grow());
        // Without padding the pages reach the edges of the body; Collection and Room set their own
        // spacing.
        _page.Body.Padding(0);
        _page.BackButton.Silent().Add(new HighlightableUiObjectScript(HighlightableUiObjects.HomeExit));
        // The page's own picture is removed, and the room picture goes in as a child, which can
        // then be handled apart from the page.
        _page.Backdrop.Sprite = null;
        _page.Backdrop.AddChild(Background().As(out _backgroundTransform));
        _debugDialog = Kit.Sheet("Terms/DebugPromptTitle", OnBackPressed,
            Kit.Body("Terms/DebugPrompt"),
            Kit.WarningButton("Terms/Continue", OpenDebug));
        return _page.Holding(_debugDialog.Hidden());
    }

    /// <summary>
    /// The glows are children placed in the coordinates of the 1400 by 1920 picture, so they go
    /// with it when it moves; another picture would need other positions.
    /// </summary>
    private static Image Background() => new Image(
        "backdrops/home",
        Kit.Glow(Palette.Amber, 420).At(1134, 1130).With(new Glimmer(0.5f, 3.7f)),
        Kit.Glow(Palette.Neon, 420).At(1119, 468).With(new Glimmer(0.55f, 2.3f))).Size(1400, 1920).Floating();

    /// <summary>
    /// The record's own sleeve is used, but grey and faded, which sets it apart from the owned
    /// tiles.
    /// </summary>
    private static Image MissingSleeve(RecordDefinition record) =>
        new Image(record.RecordSprite) { Radius = 14, IsGrey = true }.Size(184).Faded(0.45f);

    private Element Room()
    {
        var records = Kit.MainButton(CollectionTitle, RecordBagButtonClicked, "bag")
            .Holding(_upgradeBadge.Build().Anchor(Align.TopRight, 20, -34).Floating())
            .With(new HighlightableUiObjectScript(HighlightableUiObjects.HomeRecordCollection));
        var music = Kit.SecondaryButton("Terms/Music", OnMusicButtonPressed, "music-note");
        // The button has no picture of its own and only marks an area to tap.
        var cat = new Button(null).Size(160, 110).At(90, 1120).Named("Cat");
        // The first two tap areas repeat the actions of the music and records buttons at fixed
        // places in the room. The cat is listed ten times, so the enabler's sequence is ten pats
        // on the same button, and completing it opens the debug prompt.
        return new Element(
            Kit.Tappable(OnMusicButtonPressed).Size(220, 200).At(959, 292),
            Kit.Tappable(RecordBagButtonClicked).Size(660, 420).At(540, 1150),
            cat.With(new DebugEnabler([.. Enumerable.Repeat(cat, PatsForDebugging)], OpenDebugPromptDialog)),
            new Row(records.Grow(3), music.Height(148).Grow(2)).Gap(36).Anchor(Align.Bottom).FillWidth().Margin(48));
    }

    private Box Collection()
    {
        // Only the pills' labels are kept, because PopulateCollection rewrites their texts and
        // leaves the icons alone.
        var (collected, power) = (Kit.Pill("record").Width(270), Kit.Pill("power").Width(250));
        (_collectedAmountsText, _powerLevelText) = (collected.Label, power.Label);
        var sort = CollectionSorting.SortButton(() => SortCollection(cycleFilter: true), out _filterButtonText);
        var bags = new Row([.. _bags.Select(bag => Kit.Card(bag).Padding(16).Grow())]).Gap(22);
        // Owned tiles, heading and missing sleeves share one scroll list and move together, while
        // the bags and the sort row above it stay in place.
        _collectionScrollView = Kit.ScrollList(_collectedParent, _notCollectedHeading.Margin(0, 16), _notCollectedParent);
        var column = new Column(
            Kit.Section("Terms/RecordBags"),
            bags,
            new Row(collected, power, Kit.Spacer(), sort).Gap(28).Margin(top: 16),
            _collectionScrollView);
        // The bottom padding is 0, so the list runs to the lower edge of the page.
        return new Box(Palette.Scrim, 0, column.Gap(16).Padding(32, 24, 32, 0));
    }
}
