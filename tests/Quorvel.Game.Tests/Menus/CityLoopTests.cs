/*
 * Plays one full round of the city game by simulated taps: buy, upgrade, gig, quests, package,
 * cloud, then a restart. The stages run in a fixed order, because the gig uses the bought record
 * and pays the last smiley and fame that the package and cloud wait for. Belongings gives the
 * snapshot that is compared across the restart.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class CityLoopTests : CityRig
{
    private const string NewRecord = "night-tram";

    private static QuestManager Quests => QuestManager.Instance;

    /// <summary>
    /// An empty bag slot becomes 0, so the snapshot also records where the gaps are.
    /// </summary>
    private static int[] Packed => [.. RecordBagSetup.Instance.GetRecordsInBags().Select(record => record?.RecordID ?? 0)];

    [Fact]
    public void TheWholeLoopWorksWithTheMouseAloneAndIsStillThereAfterARestart()
    {
        Start(OneGigShortOfACloudAndAPackage);
        var bought = RecordBank.Instance.GetRecords().Single(record => record.Slug == NewRecord).RecordID;

        Game.Tap("Store");
        // Buys exactly the copies that the first upgrade costs, so UpgradeRecords can raise the
        // record to level 1.
        for (var copies = 0; copies < UpgradeHandler.Instance.RequiredCopiesToUp[0]; copies++)
        {
            Game.Buy(Game.Shown<StoreRecordSlotScript>().First(slot => slot.StoreItem.Record.Slug == NewRecord));
        }

        Game.ReturnToMap();
        Game.UpgradeRecords();
        Assert.Equal(1, Save.FindUpgradeData(bought)!.Level);
        // Being absent here proves that the later Contains is the result of PlayGig packing the
        // record.
        Assert.DoesNotContain(bought, Packed);

        var report = Game.PlayGig(Gigs.WithLevel(1), DifficultyLevel.Normal);
        Assert.InRange(report.Smileys, 1, 4);
        Assert.Contains(bought, Packed);

        var (story, refreshed) = (Quests.CurrentStoryQuest!.ID, Quests.ActiveQuests[0].ID);
        Game.ClaimQuests();
        Array.ForEach(["QuestIcon", "RefreshQuest1", "ConfirmRefresh"], Game.Tap);
        Game.ReturnToMap();
        Assert.NotEqual(story, Quests.CurrentStoryQuest!.ID);
        Assert.NotEqual(refreshed, Quests.ActiveQuests[0].ID);

        var gems = Player.Gems;
        Game.CollectPackage();
        Game.OpenCloud();
        Assert.True(Player.Gems > gems);

        var before = Belongings();
        Restart();
        Game.Run(1);
        Assert.Equal(before, Belongings());
        Assert.Equal((report.Score, 1), (Save.GetSavedGigData(Gigs.WithLevel(1)).Score, Save.GetUnlockedStep()));
        Assert.False(Game.CanPress("Package"));
    }

    // With cyan records in the second bag, which the first gig's crowd does not care for, a bought one has to be swapped in.
    private static void OneGigShortOfACloudAndAPackage(GameDataHandler save)
    {
        foreach (var record in RecordBank.Instance.GetRecords().Where(record => record.RecordAndDancerColor == RecordAndDancerColors.Cyan))
        {
            save.AcquireRecord(record.RecordID, 1, addToBags: true);
        }

        save.AcquireCash(1000);
        // One fame short of step 1, so whatever fame the gig pays is enough for the cloud.
        save.AcquireFame(GigSetupHandler.Instance.FameToUnlockClubs[1] - 1);
        save.SetPromoSmileysEarned(save.PromoSmileysRequired - 1);
    }

    /// <summary>
    /// Flattened into value tuples and numbers, so Assert.Equal compares contents although the
    /// objects are rebuilt by the restart.
    /// </summary>
    private static object[] Belongings() =>
    [
        (Player.Cash, Player.Gems, Player.Fame, Quests.CurrentStoryQuest!.ID),
        .. Packed,
        .. Save.UpgradeDatas.Select(upgrade => (upgrade.RecordID, upgrade.Level, upgrade.OwnedCopies)),
        .. Quests.ActiveQuests.Select(quest => quest.ID),
    ];
}
