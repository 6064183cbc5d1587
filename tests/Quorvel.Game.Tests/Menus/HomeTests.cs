/*
 * Tests the home screen, its record collection and the info screen where records are upgraded. The
 * constructor gives the player five copies of one yellow record outside the bags and opens the
 * screen. The tests then swipe, sort, upgrade and go back, comparing the tiles shown with the
 * saved level and copies. Events are counted where something must happen once or in order.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class HomeTests : CityRig
{
    private const string Yellow = "hot-marmalade";

    public HomeTests()
    {
        Start(save => save.AcquireRecord(YellowRecord.RecordID, 5, addToBags: false));
        Game.Press("Home");
    }

    private static RecordDefinition YellowRecord => RecordOf(Yellow);

    private static UpgradeData Saved => Save.FindUpgradeData(YellowRecord.RecordID)!;

    /// <summary>
    /// Shown yields the tiles in the opposite order, so they are reversed to put the first tile
    /// first.
    /// </summary>
    private IEnumerable<RecordDefinition> Tiles =>
        Game.Shown<HomeMenuCollectionItemScript>().Reverse().Select(tile => tile.MyRecord.Record);

    [Fact]
    public void ASwipeLeadsToTheCollectionAndBackLeavesByWayOfTheRoom()
    {
        var heard = Watch(Events.HomeRecordCollectionOpened, Events.HomeClosed);
        Game.Run(0.5);

        Game.Drag(new Vector2(100, 800), new Vector2(1000, 800));
        Game.Press("Sort");
        Game.Press("Sort");
        Assert.True(Game.Reads("5 / 32"));
        Assert.Equal(["bubblegum-satellite", "heartline-express", Yellow, "cellar-steps", "porchlight"], Tiles.Select(tile => tile.Slug));

        // The first Back only returns from the collection to the room; the second closes the
        // screen.
        Game.Back();
        Assert.True(HomeMenu.Exists);
        Game.Back();
        Assert.False(HomeMenu.Exists);
        Assert.Equal([Events.HomeRecordCollectionOpened, Events.HomeClosed], heard);
    }

    [Fact]
    public void DoubleClicksOpenOneInfoAndPayForOneLevel()
    {
        Game.Press("Terms/MyRecords");
        Game.Run(1);
        DoubleClick(Yellow);
        DoubleClick("Terms/Upgrade");
        // The first level costs two of the five copies and leaves three. That would pay for
        // another level, so the second click has to be ignored for this to hold.
        Assert.Equal((1, 3), (Saved.Level, Saved.OwnedCopies));

        Game.Press("Terms/Upgrade");
        Game.Run(1.2);
        // The second level also cost two, leaving one copy where the next level wants three.
        Assert.Equal((true, false), (Game.Reads("1/3"), Game.CanPress("Terms/Upgrade")));
        Game.Back();
        Assert.Same(HomeMenu.Instance, MenuManager.Instance.TopMenu);
        Assert.Same(YellowRecord, Tiles.First());
        Restart();
        Assert.Equal((2, 1), (Saved.Level, Saved.OwnedCopies));
    }

    [Fact]
    public void TheTutorialsLocksLeaveOnlyTheNewestRecordAndItsUpgrade()
    {
        var upgrades = 0;
        EventManager.StartListening(Events.HomeYellowRecordUpgraded, () => upgrades++);
        HomeMenu.Instance.DisableForTutorial();
        HomeMenu.Instance.RecordBagButtonClicked();
        Game.Run(1);
        Game.Back();
        // The Back before this has not left the collection either, as the yellow record can still
        // be pressed below.
        Assert.False(Game.CanPress("porchlight"));

        Game.Press(Yellow);
        InfoMenu.Instance.DisableBack();
        InfoMenu.Instance.ShowTutorialHighlight();
        Game.Press("Terms/Upgrade");
        Game.Back();
        // Neither Back nor the upgrade button works while the highlight is up; hiding it frees the
        // button.
        Assert.Equal(0, upgrades);

        InfoMenu.Instance.HideTutorialHighlight();
        Game.Press("Terms/Upgrade");
        Assert.Equal(1, upgrades);

        // Closed before the view has been refilled.
        InfoMenu.Hide();
        HomeMenu.Hide();
        // Lets the delayed work of the upgrade come due with both screens already gone.
        Game.Run(1.5);
        Assert.Same(MapMenu.Instance, MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void TheBarCountsNewCopiesIn()
    {
        var bar = HomeMenu.Instance.Canvas.AddChild(new UpgradeBarHandler());
        var count = bar.FindAll<Label>().Single();
        var shown = new List<string>();

        // Reads the text before each step. With five copies owned and an offset of 2, the count
        // starts at 3, and the level costs 2, hence "3/2" to "5/2".
        for (var rollIn = bar.CreateUpgradeBarAndRollInTween(YellowRecord, offset: 2, seconds: 1); rollIn.IsPlaying; Game.Step())
        {
            shown.Add(count.Text);
        }

        Assert.Equal(["3/2", "4/2", "5/2"], shown.Distinct());
    }
}
