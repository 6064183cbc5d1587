/*
 * Guards the links between catalogue values that the tutorial relies on: the starting bag, the
 * price of the yellow record, the first locks and the first quest reward. The constructor runs the
 * game for a second, and the tests then act on that player through Save and the handlers.
 */
namespace Quorvel.Game.Tests.Content;

/// <summary>What the tutorial takes for granted in the catalogue. Breaking one of these strands a new player.</summary>
public sealed class TutorialContentTests : CityRig
{
    /// <summary>
    /// Written here by hand and not read from the catalogue, so it has to follow the game if that
    /// grant changes.
    /// </summary>
    private const int FameGrantedByLastGig = 100;

    public TutorialContentTests() => Game.Run(1);

    private static Catalogue Content => MasterCatalog.Instance.Content;

    private static StoreItemOneOffRecordDefinition YellowOffer => Content.Store.TutorialOneOffYellowRecord;

    [Fact]
    public void TheFirstBagHasTheColoursThatTheArrowsPointAtAndNoYellow()
    {
        var bag = Save.LoadRecordBags()[0];

        // The player owns exactly as many records as one bag holds.
        Assert.Equal(BagData.SlotCount, Save.OwnedRecords().Count);
        Assert.Equal(RecordAndDancerColors.Pink, bag[1]!.RecordAndDancerColor);
        Assert.Equal(RecordAndDancerColors.Blue, bag[2]!.RecordAndDancerColor);
        Assert.All(bag, record => Assert.False(record!.ContainsColor(RecordAndDancerColors.Yellow)));
    }

    [Fact]
    public void APlayerWithoutASingleSmileyGetsThrough()
    {
        Assert.All(Content.Gigs[..3], gig => Assert.Equal((0, 0), (gig.StarsToUnlock, gig.HoursToUnlock)));
        Assert.Equal([GigLock.None, GigLock.Seal, GigLock.Seal], Content.Gigs[..3].Select(GigAccess.LockOf));
        Assert.Equal(CurrencyTypes.Cash, YellowOffer.CurrencyType);
        // The offer must cost something, yet no more than the worst result of the first gig pays,
        // so even a player with no smileys can buy it.
        Assert.InRange(YellowOffer.Price, 1, Content.Gigs[0].CashFromStars.Min());
        Assert.InRange(Content.Career.FameToUnlockClubs[1], 1, FameGrantedByLastGig);
    }

    [Fact]
    public void ThePracticeGigStoresNothingAndOutlastsASlowLearner()
    {
        var gig = Content.Tutorial.TutorialGigSetup;

        // Career gigs number their levels from 1, so 0 collides with none of them.
        Assert.Equal(0, gig.LevelId);
        Assert.True(TimeSpan.FromSeconds(gig.GigTime) >= TimeSpan.FromHours(1));
    }

    [Fact]
    public void OneGigCompletesTheFirstStoryQuestWhoseRewardUpgradesTheLastRecordAtHome()
    {
        var yellow = YellowOffer.RecordData;
        // The yellow record comes first, as the upgrade at the end needs it to be owned.
        Save.AcquireRecord(yellow.RecordID, 1, addToBags: true);
        QuestManager.Instance.SetupQuestsFirstTime();
        EventManager.TriggerEvent(Events.CompleteAnyEvent);
        var quest = QuestManager.Instance.CurrentStoryQuest!;
        Assert.True(quest.Completed);
        // A copy is taken because the rewards act on the live player. The reward may add copies
        // but no record that is new to the player.
        var ownedBefore = Player.RecordIDs.ToArray();

        Save.GiveRewards(quest.Rewards.Rewards);

        Assert.Equal(ownedBefore, Player.RecordIDs);
        Assert.True(UpgradeHandler.Instance.UpgradeRecord(UpgradeHandler.Instance.GetUpgradeableRecord(yellow)!));
    }

    [Fact]
    public void TheCyanGiftIsAloneOutsideTheBags()
    {
        var cyan = Content.Tutorial.CyanRecordToGive;
        Assert.DoesNotContain(cyan.RecordID, Player.RecordIDs);
        Save.AcquireRecord(YellowOffer.RecordData.RecordID, 1, addToBags: true);
        Save.AcquireRecord(cyan.RecordID, 1, addToBags: false);

        Assert.Equal(RecordAndDancerColors.Cyan, cyan.RecordAndDancerColor);
        // The yellow record went into a bag, so the cyan one must be the only record left outside.
        Assert.Equal([cyan], RecordBank.Instance.GetRecordsNotInBags());
    }
}
