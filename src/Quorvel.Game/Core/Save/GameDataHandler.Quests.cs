/*
 * Turns live quests into the QuestData that the save holds, and hands the stored form back. Both
 * save methods convert through ProgressOf, replace the old value whole and write its key.
 */
namespace Quorvel.Game.Core;

// The stored form of the quests.
public sealed partial class GameDataHandler
{
    public IReadOnlyList<QuestData> GetActiveQuests() => _state.ActiveQuests;

    public IReadOnlyList<int> GetDoneStoryQuestIds() => _state.DoneStoryQuestIds;

    /// <summary>Its id is 0 when there is no story quest.</summary>
    public QuestData GetActiveStoryQuest() => _state.ActiveStoryQuest;

    public void SaveActiveQuests(IReadOnlyList<Quest> questsToSave, IReadOnlyList<DateTime> questOpenAtList)
    {
        // The two lists are matched by slot, so questOpenAtList must be at least as long as
        // questsToSave. A shorter one throws before the stored list is replaced.
        _state.ActiveQuests = [.. questsToSave.Select((quest, slot) => ProgressOf(quest, questOpenAtList[slot]))];
        SaveActiveQuestsData();
    }

    public void SetStoryQuestDone(int id)
    {
        if (AddOnce(_state.DoneStoryQuestIds, id))
        {
            SaveDoneStoryQuestIds();
        }
    }

    public void SetActiveStoryQuest(Quest? quest)
    {
        // Null clears the story quest by storing a blank one.
        _state.ActiveStoryQuest = quest is null ? new QuestData() : ProgressOf(quest, activeAt: default);
        SaveActiveStoryQuest();
    }

    private static QuestData ProgressOf(Quest quest, DateTime activeAt) => new()
    {
        ID = quest.ID,
        Completed = quest.Completed,
        ActiveAt = activeAt,
        AmountCollected = quest switch
        {
            QuestCollection collection => collection.AmountCollected,
            { QuestType: QuestType.OneOff } => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(quest)),
        },
    };
}
