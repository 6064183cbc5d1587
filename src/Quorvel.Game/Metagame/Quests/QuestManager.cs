using System.Collections.Immutable;

namespace Quorvel.Game.Metagame;

/// <summary>The quest slots and the story quest: counts events towards them, pays their rewards and refills them.</summary>
public sealed partial class QuestManager(QuestBoard board) : Singleton<QuestManager>
{
    public const int MaxQuestCount = 3;

    // Every negative index tracks the story quest; these tell how it came to be.
    public const int StorySlot = -1;
    private const int NothingChosen = -100;
    private const int NoSlotOpen = -10;

    private readonly DateTime[] _questsOpenAtList = new DateTime[MaxQuestCount];

    // Replaced, never changed, so that the check can walk it while listeners act on the quests.
    private ImmutableArray<Quest> _activeQuests = [];

    /// <summary>The quest of each slot. Empty until the tutorial introduces quests.</summary>
    public IReadOnlyList<Quest> ActiveQuests => _activeQuests;

    /// <summary>Null when the story has been played to its end.</summary>
    public Quest? CurrentStoryQuest { get; private set; }

    /// <summary>The slot that the map's quest widget shows; negative for the story quest.</summary>
    public int TrackedQuestIndex { get; private set; } = NothingChosen;

    public QuestBoard Board => board;

    public int RefreshGemPrice => board.RefreshGemPrice;

    /// <summary>When the slot opens. The story slot, at any negative index, is always open.</summary>
    public DateTime GetSlotOpenAt(int index) => index < 0 ? Time.Now : _questsOpenAtList[index];

    public bool IsOpen(int index) => index < 0 || _questsOpenAtList[index] <= Time.Now;

    public Quest? GetTrackedQuest() => TrackedQuestIndex < 0 ? CurrentStoryQuest : _activeQuests[TrackedQuestIndex];

    public void SetTrackedQuest(int index)
    {
        TrackedQuestIndex = index;
        EventManager.TriggerEvent(Events.QuestUpdated);
    }

    public void TrackQuest(int id)
    {
        var index = _activeQuests.Select(quest => quest.ID).ToList().IndexOf(id);
        if (index >= 0)
        {
            SetTrackedQuest(index);
        }
    }

    /// <summary>Puts the quest into the next unused slot, if it has none, and tracks the last slot.</summary>
    public void ActivateQuest(Quest quest)
    {
        if (_activeQuests.Contains(quest) || _activeQuests.Length >= MaxQuestCount)
        {
            return;
        }

        _activeQuests = _activeQuests.Add(quest);
        SaveActiveQuests();
        SetTrackedQuest(_activeQuests.Length - 1);
    }

    /// <summary>After the gems were taken: an open slot gets another quest, and a closed one opens. Returns the slot's quest.</summary>
    public Quest RefreshActiveQuest(int index)
    {
        var isOpen = IsOpen(index);
        AnalyticsHandler.QuestRefreshed(isOpen ? _activeQuests[index].ID : 0);
        if (isOpen)
        {
            _activeQuests = _activeQuests.SetItem(index, GetRandomNotActiveQuest(_activeQuests));
        }

        _questsOpenAtList[index] = Time.Now;
        EventManager.TriggerEvent(Events.QuestUpdated);
        SaveActiveQuests();
        return _activeQuests[index];
    }

    private Quest GetRandomNotActiveQuest(IEnumerable<Quest?> active) =>
        Rng.Pick(board.AvailableQuests.FindAll(quest => !active.Contains(quest)));

    private void CheckQuests()
    {
        var (raised, storyQuest) = (EventManager.Instance.LatestEvent, CurrentStoryQuest);
        foreach (var quest in _activeQuests)
        {
            Count(raised, quest);
        }

        if (storyQuest is not null)
        {
            Count(raised, storyQuest);
        }
    }

    private void Count(Events raised, Quest quest)
    {
        if (quest.EventToListen != raised || quest.Completed)
        {
            return;
        }

        if (quest is not QuestCollection collection || ++collection.AmountCollected >= collection.AmountToCollect)
        {
            CompleteQuest(quest);
        }
    }

    private void CompleteQuest(Quest quest)
    {
        quest.Completed = true;
        SaveActiveQuests();
        EventManager.TriggerEvent(Events.QuestUpdated);
        AnalyticsHandler.QuestCompleted(quest.ID);
    }
}
