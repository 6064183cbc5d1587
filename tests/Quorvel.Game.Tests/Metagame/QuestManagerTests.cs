/*
 * Tests the quest manager's rules for counting, claiming, refreshing and restoring, on a small
 * board of its own instead of the game's content. The constructor clears the saved quests and
 * calls ReplaceManager, which builds fresh quest objects and restores them from the save. A test
 * calls it again to stand for a new run. Slots 0 to 2 then hold quests 1 to 3, and quest 4 is the
 * only one free.
 */
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Metagame;

public sealed class QuestManagerTests : CoreRig
{
    private const int Cooldown = 10;

    public QuestManagerTests()
    {
        Start();
        Game.Run(1);
        // Must be cleared before ReplaceManager, which would otherwise restore from what the
        // started game has saved.
        Save.SaveActiveQuests([], []);
        Save.SetActiveStoryQuest(null);
        ReplaceManager();
    }

    private static QuestManager Quests => QuestManager.Instance;

    /// <summary>
    /// Slot 1 holds the only quest that collects an amount. It is looked up anew each time, since
    /// replacing the manager also replaces the quest objects.
    /// </summary>
    private static QuestCollection FameQuest => (QuestCollection)Quests.ActiveQuests[1];

    private static IEnumerable<int> SlotIds => Quests.ActiveQuests.Select(quest => quest.ID);

    [Fact]
    public void AnEventCountsOnceEvenAfterAForcedSetupAndProgressIsRestored()
    {
        Assert.Equal([1, 2, 3], SlotIds);
        // The first two slots start open, and the third opens only after one cooldown.
        Assert.Equal([Time.Now, Time.Now, Time.Now.AddHours(Cooldown)], Enumerable.Range(0, 3).Select(Quests.GetSlotOpenAt));

        // A second setup must not leave the quest listening twice. If it did, the 2 fame would
        // count as 4 and complete it.
        Quests.InitializeActiveQuests(force: true);
        Save.AcquireFame(2);
        ReplaceManager();
        Assert.Equal((2, false), (FameQuest.AmountCollected, FameQuest.Completed));

        var updates = Watch(Events.QuestUpdated);
        // The count goes from 2 to its limit of 3, not to 4, and is reported by a single update.
        Save.AcquireFame(2);
        Assert.Equal((3, true, 1), (FameQuest.AmountCollected, FameQuest.Completed, updates.Count));
    }

    [Fact]
    public void AClaimPaysOnceClosesTheSlotAndLeavesTheQuestAtZero()
    {
        var quest = FameQuest;
        // An incomplete quest can't be claimed, and null says so.
        Assert.Null(Quests.ClaimQuestReward(quest, 1));
        Save.AcquireFame(3);

        var successor = Quests.ClaimQuestReward(quest, 1);
        Assert.Null(Quests.ClaimQuestReward(quest, 1));

        // Quest 4 is the only one not in a slot, so it must be the successor. The 8 fame are the 3
        // collected plus the reward of 5.
        Assert.Equal((4, 8, 0), (successor?.ID, Player.Fame, Quests.TrackedQuestIndex));
        Assert.Equal(Time.Now.AddHours(Cooldown), Quests.GetSlotOpenAt(1));
        // The reward is fame, which is just what this quest counts. Its zero shows that the payout
        // has not been counted as new progress.
        Assert.Equal((0, false), (quest.AmountCollected, quest.Completed));
    }

    [Fact]
    public void ARefreshOpensAClosedSlotAndSwapsAnOpenOne()
    {
        // The first refresh only opens the waiting slot, with quest 3 still in it. The second
        // finds it open and swaps in quest 4.
        Assert.Equal(3, Quests.RefreshActiveQuest(2).ID);
        Assert.Equal(Time.Now, Quests.GetSlotOpenAt(2));
        Assert.Equal(4, Quests.RefreshActiveQuest(2).ID);
    }

    [Fact]
    public void ASavedQuestThatIsGoneIsReplacedByOneThatNoOtherSlotHolds()
    {
        // Repeated because quests 1 and 4 are both free to fill the slot, so one attempt might not
        // show a clash.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            // Changes the saved entry to an ID that the board doesn't have.
            Save.GetActiveQuests()[0].ID = 99;
            ReplaceManager();

            Assert.Distinct(SlotIds);
            Assert.Equal([2, 3], SlotIds.Skip(1));
        }
    }

    [Fact]
    public void TheStoryRunsInOrderAndDoesNotWaitForAnUnlockThatIsPast()
    {
        // The rare records are unlocked while the first story quest is still running, so their
        // event will not come again for the second.
        Save.SetStoreRarityUnlocked(RecordRarity.Rare);
        EventManager.TriggerEvent(Events.IbizaUnlocked);

        var second = Quests.ClaimQuestReward(Quests.CurrentStoryQuest!, -1)!;
        // Quest 12 is complete as soon as it begins, because the save already holds its unlock.
        Assert.Equal((12, true), (second.ID, second.Completed));

        // Null here means that the story has no successor, and a new manager doesn't start it
        // over.
        Assert.Null(Quests.ClaimQuestReward(second, -1));
        ReplaceManager();
        Assert.Null(Quests.GetTrackedQuest());
    }

    [Fact]
    public void SlotsThatTheTutorialHasNotRestoredYetDoNotWipeTheSavedOnes()
    {
        Save.ClearTutorialStages();
        ReplaceManager();
        Assert.Empty(Quests.ActiveQuests);

        // An unrelated change to the save, made while the manager's slots are empty. The three
        // saved quests must still be there afterwards.
        Save.AcquireCash(1);

        Assert.Equal(3, Save.GetActiveQuests().Count);
    }

    /// <summary>Does what a new run does: a new manager on fresh quests, restored from the saved state.</summary>
    private void ReplaceManager()
    {
        var rewards = new RewardSetAsset { predeterminedCurrencyDrops = [new() { currency = CurrencyTypes.Fame, amount = 5 }] };
        // The first three are the defaults, which leaves quest 4 as the only spare and makes
        // successors predictable.
        List<Quest> pool =
        [
            OneOff(1, Events.BagOpened),
            new QuestCollection { ID = 2, EventToListen = Events.FameAcquired, AmountToCollect = 3, Rewards = rewards },
            OneOff(3, Events.BagOpened),
            OneOff(4, Events.BagOpened),
        ];
        List<Quest> story = [OneOff(11, Events.IbizaUnlocked), OneOff(12, Events.UnlockedRareRecords)];

        // The old manager goes first, so that only the new one listens to events and answers as
        // the instance.
        Quests.Destroy();
        var board = new QuestBoard { AvailableQuests = pool, DefaultQuests = pool[..3], StoryQuests = story, HoursCooldown = Cooldown };
        Game.Stage.Scenes.Persistent.Add(new QuestManager(board)).InitializeActiveQuests(force: false);
        Game.Step(0);

        // A quest that a single occurrence of its event completes.
        Quest OneOff(int id, Events counted) =>
            new() { ID = id, EventToListen = counted, Rewards = rewards, Title = "Terms/Quests", Objective = "Terms/Quests" };
    }
}
