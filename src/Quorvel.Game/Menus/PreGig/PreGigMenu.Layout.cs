/*
 * Builds the menu's page and keeps hold of the parts that are filled in later. Fields with an
 * initializer exist from construction on; those set to null! get their value in Build or its
 * helpers, partly through out parameters, so the code that fills them must not run before Build.
 * From top to bottom, the page holds the gig's facts, the bags, the collection, the warning box
 * and the start button.
 */
namespace Quorvel.Game.Menus;

public sealed partial class PreGigMenu
{
    /// <summary>
    /// UpdateRecordsInView uses a stored bag's position as the index into this array, so it needs a
    /// handler for each stored bag. Bags places exactly these two.
    /// </summary>
    private readonly UIBagHandler[] _bags = [new(CollectionItemScript.MenuType.PreGigMenu), new(CollectionItemScript.MenuType.PreGigMenu)];
    /// <summary>
    /// Room for four colours and the random dancers. ShowCrowd fills the views from the front; a
    /// sixth share would have none to appear in.
    /// </summary>
    private readonly CrowdShare[] _crowdShares = [new(), new(), new(), new(), new()];
    private readonly Grid _recordsOwnedParent = new(5, 20);
    private readonly Image _flyerImage = new() { Radius = 16, Fit = ImageFit.Cover };
    private readonly Label _clubText = Kit.Heading(size: 38).AlignLeft();
    private readonly Chip _difficultyTag = Kit.Tag("", Palette.Amber);
    private readonly Label _message = Kit.Body(size: 32).AlignLeft();
    private readonly Label _emptyCollectionHint = Kit.Caption("Terms/CollectionEmpty", 36).Margin(80, 0);
    private Page _page = null!;
    private Label _gigTimeText = null!;
    private Label _doMDecreaseRateText = null!;
    private Label _powerReqText = null!;
    private Label _maxClubbersText = null!;
    private Label _bagPowerLevel = null!;
    private Label _filterButtonText = null!;
    private Element _contextInfoParent = null!;
    private Element _collectionTools = null!;
    private Element _tutorialRecordsAnim = null!;

    protected override Element Build()
    {
        var start = Kit.MainButton("Terms/StartGig", SubmitChoice, "play")
            .With(new HighlightableUiObjectScript(HighlightableUiObjects.PregigPlayButton));
        // Stays hidden until Warn fills in the message and shows it.
        _contextInfoParent = new Box(Palette.Warning.Darker(0.62f), 24, new Row(Kit.Icon("alert", 60), _message.Grow()).Gap(18))
            .Outlined(Palette.Warning, 3)
            .Padding(20, 10)
            .Hidden();
        // The title starts out empty, because UpdateGigInfoUi sets it to the gig's name.
        _page = Kit.Page("", OnBackPressed, GigFacts(), Bags(), Collection(), _contextInfoParent, start);
        _page.WithHeader(HelpMenu.Button(HelpScreenTextHandler.HelpScreen.Gig)).Body.Gap(16).Padding(24, 20, 24, 24);
        _page.Backdrop.Color = Palette.Outline;
        return _page;
    }

    /// <summary>
    /// The caption is fixed, while the number's label goes back to the caller, which keeps it in a
    /// field for UpdateGigInfoUi to write to.
    /// </summary>
    private static Row Fact(string icon, string caption, out Label value) => new Row(
        Kit.Icon(icon, 60),
        new Column(Kit.Caption(caption, 30).OneLine().AlignLeft(), Kit.Number(size: 38).AlignLeft().As(out value)).Gap(-8).Grow()).Gap(14);

    private static Box Surface(Element content) =>
        new Box(Palette.Panel, 30, content).Outlined(Palette.Outline, 3).Padding(20, 16);

    /// <summary>
    /// Starts the item at 118% of its size and shrinks it to 100%. The easing overshoots, so the
    /// item dips slightly below its final size before it settles.
    /// </summary>
    private static void ShowLanding(CollectionItemScript item) => item.Scaled(1.18f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);

    private Box GigFacts()
    {
        var facts = new Grid(2, 4,
            Fact("clock", "Terms/GigLength", out _gigTimeText),
            Fact("power", "Terms/PowerNeeded", out _powerReqText),
            Fact("meter", "Terms/DanceOMeter", out _maxClubbersText),
            Fact("meter-drain", "Terms/MeterDrain", out _doMDecreaseRateText));
        var details = new Column(new Row(_clubText.Grow(), _difficultyTag).Gap(16), facts).Gap(8);
        var crowd = new Row(Kit.Caption("Terms/Crowd", 30).OneLine().Width(150)).Gap(10).Holding(_crowdShares);
        return Surface(new Column(new Row(_flyerImage.Size(150, 196), details.Grow()).Gap(24), crowd).Gap(12));
    }

    private Box Bags()
    {
        var heading = new Row(Kit.Heading("Terms/RecordBags", 38).AlignLeft().Grow(), Kit.Amount("power", out _bagPowerLevel, 44));
        return Surface(new Column(heading, _bags[0], _bags[1]).Gap(16));
    }

    private Element Collection()
    {
        // The three buttons share a row, so that ShowTutorialInfo can switch them off together.
        // The stats button reads the current setting at the time of the press, and so toggles it.
        _collectionTools = new Row(
            CollectionSorting.SortButton(() => SortCollection(cycleFilter: true), out _filterButtonText),
            Kit.IconButton("impact", () => ToggleStats(!_showsStats), 92).Named("Stats"),
            Kit.IconButton("store", () => GoToStore(StoreMenu.RecordsPage), 92)).Gap(14);
        _tutorialRecordsAnim = Kit.Highlight(pulseScale: 1.012f);
        var heading = new Row(Kit.Heading("Terms/Collection", 38).AlignLeft().Grow(), _collectionTools).Gap(16);
        var list = Kit.Scroll(_recordsOwnedParent).Margin(-20, 0);
        _recordsOwnedParent.Padding(20, 16);
        // The hint and the list share one element, so the hint appears in the list's area once the
        // collection is empty.
        var records = new Element(_emptyCollectionHint, list).Grow();
        return new Element(_tutorialRecordsAnim, Surface(new Column(heading, records).Gap(4)).Padding(20, 16, 20, 4)).Grow();
    }
}
