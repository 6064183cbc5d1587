namespace Quorvel.Game.Metagame;

// Paying for a completed quest and moving on to the next.
public sealed partial class QuestManager
{
    /// <summary>
    /// Grants a completed quest's rewards and shows them. <paramref name="index"/> is its slot, negative for the story quest.
    /// Returns the quest that now stands there, or null when nothing was claimed or the story is over.
    /// </summary>
    public Quest? ClaimQuestReward(Quest quest, int index)
    {
        if (!quest.Completed)
        {
            return null;
        }

        using var write = Save.AsOneWrite();
        var rewards = quest.Rewards.Rewards;
        Save.GiveRewards(rewards);

        // Only now, or the quest would count its own rewards towards its next turn.
        StartOver(quest);
        AnalyticsHandler.QuestClaimed(quest.ID);
        var successor = index < 0 ? AdvanceStory(quest) : RefillSlot(index);
        EventManager.TriggerEvent(Events.QuestUpdated);
        SaveActiveQuests();

        EventManager.TriggerEvent(Events.QuestClaimed);
        RewardMenu.Show(rewards, LootAnimationOf(quest.Rewards.rewardSetRarity));
        return successor;
    }

    public void ClaimTrackedQuest()
    {
        if (TrackedQuestIndex >= 0)
        {
            ClaimQuestReward(_activeQuests[TrackedQuestIndex], TrackedQuestIndex);
        }
    }

    private static AnimationToUse LootAnimationOf(RewardSetRarity rarity) => rarity switch
    {
        RewardSetRarity.None or RewardSetRarity.Promo or RewardSetRarity.Epic => AnimationToUse.FlightCase,
        RewardSetRarity.Common => AnimationToUse.Backpack,
        RewardSetRarity.Rare => AnimationToUse.RecordBag,
        RewardSetRarity.Legendary => AnimationToUse.DecoCase,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
    };

    private Quest? AdvanceStory(Quest finished)
    {
        Save.SetStoryQuestDone(finished.ID);
        return CurrentStoryQuest = GetNextStoryQuest();
    }

    private Quest RefillSlot(int index)
    {
        _activeQuests = _activeQuests.SetItem(index, GetRandomNotActiveQuest(_activeQuests));
        _questsOpenAtList[index] = Time.Now.AddHours(board.HoursCooldown);
        TrackNextOpenQuest();
        return _activeQuests[index];
    }

    private void TrackNextOpenQuest()
    {
        var index = Enumerable.Range(0, _activeQuests.Length).FirstOrDefault(IsOpen, NoSlotOpen);
        if (QuestsMenu.Exists && index == NoSlotOpen)
        {
            QuestsMenu.Instance.UntrackAll();
        }
        else if (QuestsMenu.Exists)
        {
            QuestsMenu.Instance.Track(index);
        }

        SetTrackedQuest(index);
    }
}
