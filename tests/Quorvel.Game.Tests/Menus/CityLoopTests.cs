namespace Quorvel.Game.Tests.Menus;

public sealed class CityLoopTests : CityRig
{
    private static QuestManager Quests => QuestManager.Instance;

    private static int[] Packed => [.. RecordBagSetup.Instance.GetRecordsInBags().Select(record => record?.RecordID ?? 0)];

    [Fact]
    public void TheWholeLoopWorksWithTheMouseAloneAndIsStillThereAfterARestart()
    {
        Start(OneGigShortOfACloudAndAPackage);
        var (owned, packed) = (Player.RecordIDs.ToList(), Packed);

        Game.Shop();
        Game.UpgradeRecords();
        var bought = Save.UpgradeDatas.Where(upgrade => upgrade.Level > 0).Select(upgrade => upgrade.RecordID).Except(owned).ToList();
        Assert.Equal(packed, Packed);

        var report = Game.PlayGig(Gigs.WithLevel(1), DifficultyLevel.Normal);
        Assert.Equal(4, Save.GetSavedStarsForGig(Gigs.WithLevel(1)));
        Assert.NotEmpty(bought.Intersect(Packed));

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

    // The bags are full, of records that the first gig's crowd does not care for, so that a new one has to be swapped in.
    private static void OneGigShortOfACloudAndAPackage(GameDataHandler save)
    {
        foreach (var record in RecordBank.Instance.GetRecords().Where(record => record.ContainsColor(RecordAndDancerColors.Yellow)).Take(2)
            .Concat(RecordBank.Instance.GetRecords().Where(record => record.RecordAndDancerColor == RecordAndDancerColors.Cyan).Take(2)))
        {
            save.AcquireRecord(record.RecordID, 1, addToBags: true);
        }

        save.AcquireCash(MasterCatalog.Instance.StoreRecordsCatalog[0].Price * save.StoreRecordsUnlockTiers[0].CommonRecordsStock);
        save.AcquireFame(GigSetupHandler.Instance.FameToUnlockClubs[1] - 1);
        save.SetPromoSmileysEarned(save.PromoSmileysRequired - 1);
    }

    private static object[] Belongings() =>
    [
        (Player.Cash, Player.Gems, Player.Fame, Quests.CurrentStoryQuest!.ID),
        .. Packed,
        .. Save.UpgradeDatas.Select(upgrade => (upgrade.RecordID, upgrade.Level, upgrade.OwnedCopies)),
        .. Quests.ActiveQuests.Select(quest => quest.ID),
    ];
}
