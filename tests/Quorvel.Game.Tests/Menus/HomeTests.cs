namespace Quorvel.Game.Tests.Menus;

public sealed class HomeTests : IDisposable
{
    private const string Yellow = "hot-marmalade";

    private readonly GameDriver _game = new();

    public HomeTests()
    {
        _game.From(Saves.PastTheTutorial, save => save.AcquireRecord(YellowRecord.RecordID, 5, addToBags: false));
        _game.Press("Home");
    }

    private static RecordDefinition YellowRecord => RecordBank.Instance.GetRecords().Single(record => record.Slug == Yellow);

    private static UpgradeData Saved => GameDataHandler.Instance.FindUpgradeData(YellowRecord.RecordID)!;

    private IEnumerable<RecordDefinition> Tiles => _game.Shown<HomeMenuCollectionItemScript>().Reverse().Select(tile => tile.MyRecord.Record);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASwipeLeadsToTheCollectionAndBackLeavesByWayOfTheRoom()
    {
        var heard = new List<Events>();
        EventManager.StartListening(Events.HomeRecordCollectionOpened, () => heard.Add(Events.HomeRecordCollectionOpened));
        EventManager.StartListening(Events.HomeClosed, () => heard.Add(Events.HomeClosed));
        _game.Run(0.5);

        _game.Drag(new Vector2(100, 800), new Vector2(1000, 800));
        _game.Press("Sort");
        _game.Press("Sort");
        Assert.True(_game.Reads("5 / 32"));
        Assert.Equal(["bubblegum-satellite", "heartline-express", Yellow, "cellar-steps", "porchlight"], Tiles.Select(record => record.Slug));

        _game.Back();
        Assert.True(HomeMenu.Exists);
        _game.Back();
        Assert.False(HomeMenu.Exists);
        Assert.Equal([Events.HomeRecordCollectionOpened, Events.HomeClosed], heard);
    }

    [Fact]
    public void DoubleClicksOpenOneInfoAndPayForOneLevel()
    {
        _game.Press("Terms/MyRecords");
        DoubleClick(Yellow);
        DoubleClick("Terms/Upgrade");
        Assert.Equal((1, 3), (Saved.Level, Saved.OwnedCopies));

        _game.Press("Terms/Upgrade");
        _game.Run(1.2);
        Assert.Equal((true, false), (_game.Reads("1/3"), _game.CanPress("Terms/Upgrade")));
        _game.Back();
        Assert.Same(HomeMenu.Instance, MenuManager.Instance.TopMenu);
        Assert.Same(YellowRecord, Tiles.First());
        _game.Restart();
        _game.WaitForScene();
        Assert.Equal((2, 1), (Saved.Level, Saved.OwnedCopies));
    }

    [Fact]
    public void TheTutorialsLocksLeaveOnlyTheNewestRecordAndItsUpgrade()
    {
        var upgrades = 0;
        EventManager.StartListening(Events.HomeYellowRecordUpgraded, () => upgrades++);
        HomeMenu.Instance.DisableForTutorial();
        HomeMenu.Instance.RecordBagButtonClicked();
        _game.Run(1);
        _game.Back();
        Assert.False(_game.CanPress("porchlight"));

        _game.Press(Yellow);
        InfoMenu.Instance.DisableBack();
        InfoMenu.Instance.ShowTutorialHighlight();
        _game.Press("Terms/Upgrade");
        _game.Back();
        Assert.Equal(0, upgrades);

        InfoMenu.Instance.HideTutorialHighlight();
        _game.Press("Terms/Upgrade");
        Assert.Equal(1, upgrades);

        // Closed before the view has been refilled.
        InfoMenu.Hide();
        HomeMenu.Hide();
        _game.Run(1.5);
        Assert.Same(MapMenu.Instance, MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void TheBarCountsNewCopiesIn()
    {
        var bar = HomeMenu.Instance.Canvas.AddChild(new UpgradeBarHandler());
        var count = bar.FindAll<Label>().Single();
        var shown = new List<string>();

        for (var rollIn = bar.CreateUpgradeBarAndRollInTween(YellowRecord, offset: 2, seconds: 1); rollIn.IsPlaying; _game.Step())
        {
            shown.Add(count.Text);
        }

        Assert.Equal(["3/2", "4/2", "5/2"], shown.Distinct());
    }

    private void DoubleClick(string name)
    {
        _game.Run(1);
        var point = _game.Shown<Button>().First(button => button.Name == name).ScreenRect.Center;
        _game.Click(point);
        _game.Run(0.1);
        _game.Click(point);
    }
}
