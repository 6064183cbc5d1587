using Targets = Quorvel.Game.Tutorial.HelperFingerScript.HighlightableUiObjects;

namespace Quorvel.Game.Tests.Menus;

public sealed class PreGigTests : IDisposable
{
    private const string Blue = "cellar-steps";
    private const string Pink = "bubblegum-satellite";
    private const string Yellow = "hot-marmalade";
    private const string Cyan = "coolant-leak";
    private const string BlueAndPink = "night-tram";

    private readonly GameDriver _game = new();

    private static IEnumerable<string?> SavedBags => RecordBagSetup.Instance.GetRecordsInBags().Select(record => record?.Slug);

    private IEnumerable<string?> ShownBags => Slots(inBag: true);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(new[] { 5, 5, 0, 0 }, 2, new[] { 42, 42, 0, 0, 17 })]
    [InlineData(new[] { 1, 7 }, 0, new[] { 12, 88, 0 })]
    [InlineData(new[] { 0 }, 0, new[] { 0, 0 })]
    public void CrowdSharesAreRoundedOneByOne(int[] amounts, int random, int[] shares) =>
        Assert.Equal(shares, PreGigMenu.GetDancerPercentagesFromAmounts(amounts.Select(amount => new DancerInit { Amount = amount }), random));

    [Fact]
    public void SwapsMoveRecordsBetweenAnyTwoSlotsAndSurviveARestart()
    {
        Open([Blue, Pink], collection: [Yellow, Cyan]);
        var spare = Slots(inBag: false).Count();

        _game.Press(BagSlot(7));
        Swap(Cyan, BagSlot(5));
        Swap(Blue, BagSlot(7));
        Swap(Yellow, BagSlot(1));
        _game.Press("Sort");

        string?[] expected = [null, Yellow, null, null, null, Cyan, null, Blue];
        Assert.Equal(expected, ShownBags);
        Assert.Equal(spare - 1, Slots(inBag: false).Count());
        Assert.Contains(Pink, Slots(inBag: false));
        _game.Back();
        _game.Restart();
        _game.WaitForScene();
        Assert.Equal(expected, SavedBags);
    }

    [Fact]
    public void ItComesBackFromTheStoreWithItsGapsAndTheRecordJustBought()
    {
        Open([Blue, Pink], collection: []);
        GameDataHandler.Instance.AcquireCash(10000);
        var before = GameDataHandler.Instance.OwnedRecords();
        Swap(Blue, BagSlot(6));
        _game.Press(Pink);

        _game.Press("store");
        _game.Press(nameof(StoreItemTypes.OneOffRecord));
        _game.Press("Purchase");
        _game.Run(2);
        _game.FinishDialog();
        _game.Back();

        var bought = Assert.Single(GameDataHandler.Instance.OwnedRecords().Except(before)).Slug;
        Assert.Equal([bought, Pink, null, null, null, null, Blue, null], ShownBags);

        // The record that was picked up before the visit has been put down.
        Swap(bought, BagSlot(3));
        _game.Back();
        Assert.Equal([null, Pink, null, bought, null, null, Blue, null], SavedBags);
    }

    [Fact]
    public void AMissingColourOutranksMissingPowerAndNeitherBlocksTheStart()
    {
        var gig = Open([Blue], collection: [BlueAndPink], DifficultyLevel.Hard);
        Assert.True(_game.Reads("Phrases/NoRecordColor"));

        Swap(BlueAndPink, BagSlot(0));
        Assert.Equal((false, true), (_game.Reads("Phrases/NoRecordColor"), _game.Reads("Phrases/NoPowerLevel")));

        _game.Press("Terms/StartGig");
        _game.WaitForScene(Scenes.Club);
        Assert.Equal((gig, DifficultyLevel.Hard), (GigSetupHandler.Instance.GigSetupToLoad, GigSetupHandler.Instance.DifficultyLevelToLoad));
        Assert.Equal(BlueAndPink, SavedBags.First());
    }

    [Fact]
    public void AnUpgradeFromASlotsArrowShowsInThePowerLevel()
    {
        Open([Yellow], collection: []);
        GameDataHandler.Instance.AcquireRecord(Named(Yellow).RecordID, 2, addToBags: false);
        EventManager.TriggerEvent(Events.InsightsViewClosed);

        _game.Press(BagSlot(0).FindAll<Button>().Single(button => button.Name == "UpgradeArrow"));
        _game.Press("Terms/Upgrade");
        _game.Back();

        var upgraded = UpgradeHandler.Instance.GetUpgradeableRecord(Named(Yellow));
        Assert.Equal(1, upgraded.UpgradeData.Level);
        Assert.Contains(_game.Shown<Label>(), label => label.Text == $"{SupportClass.CalculatePowerLevel([upgraded])}");
    }

    [Fact]
    public void TheTutorialsLocksLeaveOnlyTheMoveThatTheHandPointsAt()
    {
        Open([Blue, Pink, "porchlight", "heartline-express", Yellow], collection: [Cyan]);
        var menu = PreGigMenu.Instance;
        menu.ShowTutorialInfo();
        _game.Back();
        Assert.Equal((true, false, false), (PreGigMenu.Exists, _game.CanPress(Cyan), _game.CanPress("store")));

        menu.EnableCollectionButtons();
        _game.Press(Cyan);
        menu.DisableAllRecordButtons();
        menu.EnableBagButtons();
        HelperFingerScript.Instance.PointOnUiObject(Targets.PregigBagButton);
        _game.Run(0.5);
        Assert.False(_game.CanPress(Yellow));
        _game.Press(HelperFingerScript.Instance.PointedAt!);

        Assert.Equal([Yellow, Cyan, null, null], ShownBags.Skip(4));
    }

    private static RecordDefinition Named(string slug) => RecordBank.Instance.GetRecords().Single(record => record.Slug == slug);

    /// <summary>Opens the first gig, whose crowd is blue and pink.</summary>
    private GigSetupDefinition Open(string?[] bags, string[] collection, DifficultyLevel difficulty = DifficultyLevel.Easy)
    {
        _game.From(Saves.PastTheTutorial, save =>
        {
            foreach (var slug in bags.OfType<string>().Concat(collection))
            {
                save.AcquireRecord(Named(slug).RecordID, 0, addToBags: false);
            }

            var slots = Enumerable.Range(0, 8).Select(slot => bags.ElementAtOrDefault(slot) is { } slug ? Named(slug) : null);
            save.SaveRecordBags(slots.Chunk(4));
        });
        var gig = GigSetupHandler.Instance.Gigs.Single(gig => gig.LevelId == 1);
        PreGigMenu.Show(gig, difficulty, false, ChallengeType.Daily);
        _game.Run(0.3);
        return gig;
    }

    private IEnumerable<string?> Slots(bool inBag) =>
        _game.Shown<CollectionItemScript>().Reverse().Where(item => item.InBag == inBag).Select(item => item.Record?.Record.Slug);

    private CollectionItemScript BagSlot(int index) => _game.Shown<CollectionItemScript>().Reverse().Where(item => item.InBag).ElementAt(index);

    private void Swap(string slug, CollectionItemScript target)
    {
        _game.Press(slug);
        _game.Press(target);
    }
}
