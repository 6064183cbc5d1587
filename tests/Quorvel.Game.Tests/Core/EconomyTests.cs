/*
 * Exercises the money, record and deal rules of Save directly, without going through the store
 * screens. Each test starts a game on a save with 99 cash and 30 gems, and the expected numbers
 * build on these two amounts. Where a test restarts, the values checked afterwards come from the
 * save file, which shows that the change was stored.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class EconomyTests : CoreRig
{
    public EconomyTests() => Start(""" "PlayerData": { "Cash": 99, "Gems": 30 } """);

    /// <summary>
    /// Looks up the live list at each use, so it is right after a restart too, and adding to it
    /// changes the player's deals.
    /// </summary>
    private static List<int> Deals => Save.DailyRecordDeals.DailyRecordDeals;

    [Fact]
    public void RewardsAreGrantedAndAnnouncedUnitByUnit()
    {
        var record = NotOwned(RecordRarity.Rare);
        var raised = Watch(Events.FameAcquired, Events.CollectedRecordRare);

        Save.GiveRewards(
        [
            new() { RewardType = RewardTypes.Cash, Amount = -5 },
            new() { RewardType = RewardTypes.Gems, Amount = 5 },
            new() { RewardType = RewardTypes.Records, Amount = 2, Record = record },
            new() { RewardType = RewardTypes.Fame, Amount = 1 },
        ]);
        Save.EarnGemReward(GemRewardTypes.DiscordJoin, 10);
        // The same gem reward is granted once only: 30 + 5 + 10 makes the 45 gems below.
        Save.EarnGemReward(GemRewardTypes.DiscordJoin, 10);

        // Two copies raise the record event twice, one for each unit, and in the order of the
        // rewards.
        Assert.Equal([Events.CollectedRecordRare, Events.CollectedRecordRare, Events.FameAcquired], raised);
        Restart();
        // A negative amount takes nothing, so the cash is still 99.
        Assert.Equal((99, 45, 1, 2), (Player.Cash, Player.Gems, Player.Fame, Save.FindUpgradeData(record.RecordID)?.OwnedCopies));
    }

    [Fact]
    public void WhatThePlayerCannotPayCostsNothing()
    {
        var item = new StoreItemRecordDefinition { RecordData = NotOwned(RecordRarity.Rare), Price = 50 };

        // Two at 50 cost 100, one more than the player has.
        Assert.False(Save.BuyItem(item, 2));
        // Buying for Fame is refused with false, whereas ConfirmPurchase throws for the same
        // currency.
        Assert.False(Save.BuyItem(new StoreItemRecordDefinition { RecordData = item.RecordData, CurrencyType = CurrencyTypes.Fame }, 1));
        Assert.False(Save.ConfirmPurchase(CurrencyTypes.Gems, 31));
        Assert.False(Save.ConfirmPurchase(CurrencyTypes.IAP, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => Save.ConfirmPurchase(CurrencyTypes.Fame, 0));

        Assert.Equal((99, 30), (Player.Cash, Player.Gems));
        Assert.DoesNotContain(item.RecordData, Save.OwnedRecords());
        // Paying the exact balance is allowed and leaves 0.
        Assert.True(Save.ConfirmPurchase(CurrencyTypes.Gems, 30));
        Assert.Equal(0, Player.Gems);
    }

    [Fact]
    public void ABoughtRecordLeavesTheDealsAndTakesOneFreeBagSlot()
    {
        var item = new StoreItemRecordDefinition { RecordData = NotOwned(RecordRarity.Rare), Price = 30 };
        var id = item.RecordData.RecordID;
        // Four entries of the record surround another one. Three copies are bought, so the first
        // three entries go and [1, id] remains.
        Deals.AddRange([id, 1, id, id, id]);

        Assert.True(Save.BuyItem(item, 2));
        Assert.True(Save.BuyItem(item, 1));

        Restart();
        // Three copies at 30 leave 9 of the 99 cash.
        Assert.Equal((9, 3), (Player.Cash, Save.FindUpgradeData(id)?.OwnedCopies));
        Assert.Equal([1, id], Deals);
        // However many copies are bought, the record fills one slot, here the first of the second
        // bag.
        Assert.Equal([id, null, null, null], RecordBagSetup.Instance.GetRecordBags()[1].Select(record => record?.RecordID));
    }

    [Fact]
    public void CashForGemsIsCountedInTheHighestOpenGig()
    {
        var open = GigSetupHandler.Instance.GetGigsByClubId(1).Last(gig => gig.StarsToUnlock == 0);
        var offer = new StoreItemGemsToCashDefinition { CurrencyType = CurrencyTypes.Gems, Price = 10, GigsWorthOfCash = 2 };
        Assert.True(Save.BuyItem(offer, 3));
        // Three offers of two gigs each make six times the pay for three smileys, and cost all 30
        // gems.
        Assert.Equal((99 + (6 * open.CashFromStars[3]), 0), (Player.Cash, Player.Gems));

        Save.AcquireFame(GigSetupHandler.Instance.GetFameRequirementsForClubById(2));
        var gigs = GigSetupHandler.Instance.GetGigsByClubId(2);
        // Enough fame for club 2 moves the reference to its first gig, though nothing has been
        // played there.
        Assert.Same(gigs[0], Save.GetHighestUnlockedGig());

        gigs.ForEach(gig => Save.SaveGig(0, 0, new GigData { ClubId = 2, GigId = gig.GigId, LevelId = gig.LevelId, Stars = 5 }));
        // With five smileys stored for all of its gigs, the last one counts, and at the pay for
        // five.
        Assert.Equal(gigs[^1].CashFromStars[5], Save.GetHighestUnlockedGigReward());
    }

    [Fact]
    public void ABundleGrantsItsGemsAndEveryLine()
    {
        var (rare, epic) = (NotOwned(RecordRarity.Rare), NotOwned(RecordRarity.Epic));

        Save.IapPurchasedSuccessfully(new StoreItemBundleDefinition
        {
            AmountOfGems = 100,
            RecordsAndAmounts = [new() { Record = rare, Amount = 1 }, new() { Record = epic, Amount = 3 }],
        });

        Assert.Equal(130, Player.Gems);
        Assert.Equal((1, 3), (Save.FindUpgradeData(rare.RecordID)?.OwnedCopies, Save.FindUpgradeData(epic.RecordID)?.OwnedCopies));
    }

    [Fact]
    public void DealsLastTheDayAndAFreeRestockOnlyFillsThemUp()
    {
        var rareTier = new StoreRecordsUnlockTier { CommonRecordsStock = 20, RareRecordsStock = 2, CommonFreebies = 1 };
        var epicTier = new StoreRecordsUnlockTier { CommonRecordsStock = 5, RareRecordsStock = 3, EpicRecordStock = 1, CommonFreebies = 1 };

        // A tier that stocks nothing still gives the starter deals on the first draw.
        Assert.Equal(Content.Store.StarterDeals.Select(record => record.RecordID), Draw(new StoreRecordsUnlockTier()));
        var morning = Draw(rareTier, restock: true);
        // Without a restock, a better tier changes nothing on the same day.
        Assert.Equal(morning, Draw(epicTier));

        var filledUp = Draw(epicTier, restock: true, keep: true);
        // The morning's 20 common and 2 rare entries stay in place. The epic tier wants 3 rare and
        // 1 epic, so one of each is added; its 5 common ones are already exceeded and none is
        // removed.
        Assert.Equal(morning, filledUp[..22]);
        Assert.Equal(
            [RecordRarity.Rare, RecordRarity.Epic], filledUp[22..].Select(id => RecordBank.Instance.GetRecordByID(id)!.RecordRarity));

        // Both tiers offer one freebie, and the restock must not add a second.
        var freebie = Assert.Single(Save.GetFreebieIDs());
        var copies = Save.FindUpgradeData(freebie)?.OwnedCopies ?? 0;
        Save.FreebieEarned(freebie);
        Save.FreebieEarned(freebie);
        // Earning the same freebie twice gives one copy.
        Assert.Equal(copies + 1, Save.FindUpgradeData(freebie)?.OwnedCopies);

        Game.Clock.Advance(TimeSpan.FromDays(1));
        // A new day draws afresh from the tier alone: 5 + 3 + 1 makes 9.
        Assert.Equal(9, Draw(epicTier).Length);

        // Returns a new array, so a later draw cannot alter the result that an earlier one is
        // compared with.
        static int[] Draw(StoreRecordsUnlockTier tier, bool restock = false, bool keep = false) =>
            [.. Save.GetDailyRecordDeals(tier, Content.Records, restock, keep).DailyRecordDeals];
    }

    [Fact]
    public void UnlockingARarityUnlocksTheLowerOnes()
    {
        var raised = Watch(Events.UnlockedRareRecords, Events.UnlockedEpicRecords, Events.UnlockedLegendaryRecords);

        Save.SetStoreRarityUnlocked(RecordRarity.Epic);
        // The later call for a lower rarity must neither repeat an event nor pull the highest
        // rarity back down.
        Save.SetStoreRarityUnlocked(RecordRarity.Rare);

        Assert.Equal([Events.UnlockedEpicRecords, Events.UnlockedRareRecords], raised);
        Assert.Equal(RecordRarity.Epic, Save.GetHighestRarityUnlocked());
    }
}
