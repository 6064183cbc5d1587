/*
 * Tests the screen before a gig, where records are moved between the collection and two bags of
 * four slots. Open prepares a save with given bags and loose records and shows the screen; Swap
 * and BagSlot then act on it by presses. ShownBags reads the slots on the screen and SavedBags
 * those in the bag setup, so the tests can tell what is displayed from what was stored. The rest
 * covers crowd shares, warnings, upgrades and tutorial locks.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class PreGigTests : CityRig
{
    private const string Blue = "cellar-steps";
    private const string Pink = "bubblegum-satellite";
    private const string Yellow = "hot-marmalade";
    private const string Cyan = "coolant-leak";
    private const string BlueAndPink = "night-tram";

    private static IEnumerable<string?> SavedBags => RecordBagSetup.Instance.GetRecordsInBags().Select(record => record?.Slug);

    private IEnumerable<string?> ShownBags => Slots(inBag: true);

    /// <summary>
    /// The random dancers count towards the total and form the last share. With 5, 5 and 2 of 12,
    /// the shares are 41.7, 41.7 and 16.7, so the rounded ones add up to 101. Halves go to the even
    /// number: 1 of 8 is 12.5 and gives 12, 7 of 8 is 87.5 and gives 88. An empty crowd gives
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 0, 0 }, 2, new[] { 42, 42, 0, 0, 17 })]
    [InlineData(new[] { 1, 7 }, 0, new[] { 12, 88, 0 })]
    [InlineData(new[] { 0 }, 0, new[] { 0, 0 })]
    public void CrowdSharesAreRoundedOneByOne(int[] amounts, int random, int[] shares)
    {
        var dancers = amounts.Select(amount => new DancerInit { Amount = amount });
        Assert.Equal(shares, PreGigMenu.GetDancerPercentagesFromAmounts(dancers, random));
    }

    [Fact]
    public void SwapsMoveRecordsBetweenAnyTwoSlotsAndSurviveARestart()
    {
        Open([Blue, Pink], collection: [Yellow, Cyan]);
        var spare = Slots(inBag: false).Count();

        // Pressing an empty slot picks up nothing; otherwise the next press would already move
        // Cyan into slot 7.
        Game.Press(BagSlot(7));
        Swap(Cyan, BagSlot(5));
        Swap(Blue, BagSlot(7));
        Swap(Yellow, BagSlot(1));
        Game.Press("Sort");

        // Cyan goes to slot 5, Blue leaves slot 0 for slot 7, and Yellow takes slot 1, sending
        // Pink back to the collection.
        string?[] expected = [null, Yellow, null, null, null, Cyan, null, Blue];
        Assert.Equal(expected, ShownBags);
        // Two records left the collection and only Pink came back, so it is one slot shorter.
        Assert.Equal(spare - 1, Slots(inBag: false).Count());
        Assert.Contains(Pink, Slots(inBag: false));
        Restart();
        Assert.Equal(expected, SavedBags);
    }

    [Fact]
    public void ItComesBackFromTheStoreWithItsGapsAndTheRecordJustBought()
    {
        Open([Blue, Pink], collection: []);
        Save.AcquireCash(10000);
        var before = Save.OwnedRecords();
        // Opens a gap at slot 0, the first free one, where the bought record is expected later.
        Swap(Blue, BagSlot(6));
        // Picks Pink up without putting it down before the store opens.
        Game.Press(Pink);

        Game.Press("store");
        Game.Press(nameof(StoreItemTypes.OneOffRecord));
        Game.Press("Purchase");
        Game.Run(2);
        Game.FinishDialog();
        Game.Back();

        // The store chooses the record, so it is found by comparing the owned records before and
        // after.
        var bought = Assert.Single(Save.OwnedRecords().Except(before)).Slug;
        Assert.Equal([bought, Pink, null, null, null, null, Blue, null], ShownBags);

        // The record that was picked up before the visit has been put down.
        Swap(bought, BagSlot(3));
        Game.Back();
        Assert.Equal([null, Pink, null, bought, null, null, Blue, null], SavedBags);
    }

    [Fact]
    public void TheBagsOfACloudCopyThatArrivesMeanwhileAreNotOverwritten()
    {
        Open([Blue, Pink], collection: []);
        var cloudCopy = Path.Combine(Game.DataFolder, GameDataHandler.CloudFileName);
        File.WriteAllText(cloudCopy, Save.GetRawSaveText());
        // Changes the bags on the screen after the cloud copy was written, so the two now differ.
        Swap(Blue, BagSlot(7));

        Save.LoadSavedDataFromFile(cloudCopy, overwritelocal: true);
        Restart();

        // Blue is back in slot 0: leaving the screen has not written its own arrangement over the
        // loaded one.
        Assert.Equal([Blue, Pink, null, null, null, null, null, null], SavedBags);
    }

    [Fact]
    public void AMissingColourOutranksMissingPowerAndNeitherBlocksTheStart()
    {
        var gig = Open([Blue], collection: [BlueAndPink], DifficultyLevel.Hard);
        // Blue alone leaves the pink part of the crowd without a record, and this warning comes
        // first.
        Assert.True(Game.Reads("Phrases/NoRecordColor"));

        // The new record serves both colours, so only the warning about power is left.
        Swap(BlueAndPink, BagSlot(0));
        Assert.Equal((false, true), (Game.Reads("Phrases/NoRecordColor"), Game.Reads("Phrases/NoPowerLevel")));

        Game.Press("Terms/StartGig");
        Game.WaitForScene(Scenes.Club);
        Assert.Same(gig, GigSetupHandler.Instance.GigSetupToLoad);
        Assert.Equal(DifficultyLevel.Hard, GigSetupHandler.Instance.DifficultyLevelToLoad);
        Assert.Equal(BlueAndPink, SavedBags.First());
    }

    [Fact]
    public void AnUpgradeFromASlotsArrowShowsInThePowerLevel()
    {
        // Two copies are just enough for the first level.
        Open([Yellow], collection: [], copies: 2);

        Game.Press(BagSlot(0).FindAll<Button>().Single(button => button.Name == "UpgradeArrow"));
        Game.Press("Terms/Upgrade");
        Game.Back();

        var upgraded = UpgradeHandler.Instance.GetUpgradeableRecord(RecordOf(Yellow));
        Assert.Equal(1, upgraded.UpgradeData.Level);
        Assert.Contains(Game.Shown<Label>(), label => label.Text == $"{SupportClass.CalculatePowerLevel([upgraded])}");
    }

    [Fact]
    public void TheTutorialsLocksLeaveOnlyTheMoveThatTheHandPointsAt()
    {
        Open([Blue, Pink, "porchlight", "heartline-express", Yellow], collection: [Cyan]);
        var menu = PreGigMenu.Instance;
        menu.ShowTutorialInfo();
        Game.Back();
        // Back is locked as well, so the screen is still there.
        Assert.Equal((true, false, false), (PreGigMenu.Exists, Game.CanPress(Cyan), Game.CanPress("store")));

        menu.EnableCollectionButtons();
        Game.Press(Cyan);
        // The general lock has to come before the bag buttons are enabled, or it would shut them
        // again.
        menu.DisableAllRecordButtons();
        menu.EnableBagButtons();
        HelperFingerScript.Instance.PointOnUiObject(HighlightableUiObjects.PregigBagButton);
        Game.Run(0.5);
        // Yellow sits in a bag too, yet the pointing hand leaves only its own target open.
        Assert.False(Game.CanPress(Yellow));
        Game.Press(HelperFingerScript.Instance.PointedAt!);

        // The five packed records fill slots 0 to 4, so Cyan lands in slot 5, the first empty one.
        Assert.Equal([Yellow, Cyan, null, null], ShownBags.Skip(4));
    }

    /// <summary>Opens the first gig, whose crowd is blue and pink.</summary>
    private GigSetupDefinition Open(string?[] bags, string[] collection, DifficultyLevel difficulty = DifficultyLevel.Easy, int copies = 0)
    {
        Start(save =>
        {
            // Records are acquired outside the bags, because the exact slots are written
            // afterwards. Nulls in the list stand for gaps and are skipped here.
            foreach (var slug in bags.OfType<string>().Concat(collection))
            {
                save.AcquireRecord(RecordOf(slug).RecordID, copies, addToBags: false);
            }

            // Fills up to eight slots with null and cuts them into two bags. [Blue, Pink] becomes
            // Blue, Pink, null, null and a bag of four nulls.
            var slots = Enumerable.Range(0, 8).Select(slot => bags.ElementAtOrDefault(slot) is { } slug ? RecordOf(slug) : null);
            save.SaveRecordBags(slots.Chunk(4));
        });
        var gig = GigSetupHandler.Instance.Gigs.Single(gig => gig.LevelId == 1);
        PreGigMenu.Show(gig, difficulty, false, ChallengeType.Daily);
        Game.Run(0.3);
        return gig;
    }

    /// <summary>
    /// Reversed, so that slot 0 comes first. An empty slot yields null and keeps its place in the
    /// sequence.
    /// </summary>
    private IEnumerable<string?> Slots(bool inBag) =>
        Game.Shown<CollectionItemScript>().Reverse().Where(item => item.InBag == inBag).Select(item => item.Record?.Record.Slug);

    /// <summary>
    /// The index runs on through both bags, so 4 is the first slot of the second.
    /// </summary>
    private CollectionItemScript BagSlot(int index) =>
        Game.Shown<CollectionItemScript>().Reverse().Where(item => item.InBag).ElementAt(index);

    /// <summary>
    /// The first press picks the record up, the second puts it down; a record already in the target
    /// changes places with it.
    /// </summary>
    private void Swap(string slug, CollectionItemScript target)
    {
        Game.Press(slug);
        Game.Press(target);
    }
}
