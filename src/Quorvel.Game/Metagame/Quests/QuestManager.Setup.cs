namespace Quorvel.Game.Metagame;

// Filling the slots, from the save or for the first time, and saving them.
public sealed partial class QuestManager
{
    private bool _initialized;

    /// <summary>Restores the quests. During the tutorial the slots stay empty, unless it asks with <paramref name="force"/>.</summary>
    public void InitializeActiveQuests(bool force)
    {
        if (_initialized && !force)
        {
            return;
        }

        SetUpSlots(force);
        if (!_initialized)
        {
            EventManager.StartListening(Events.CheckQuests, CheckQuests);
            _initialized = true;
        }
    }

    /// <summary>Forgets this run's progress and takes that of the saved state, after another save has been loaded into it.</summary>
    public void ReloadSavedQuests()
    {
        if (_initialized)
        {
            board.AvailableQuests.Concat(board.StoryQuests).ToList().ForEach(StartOver);
            SetUpSlots(force: !_activeQuests.IsEmpty);
        }
    }

    /// <summary>Deals the default quests. The last slot starts closed.</summary>
    public void SetupQuestsFirstTime()
    {
        FillSlots(slot => board.DefaultQuests.ElementAtOrDefault(slot));
        Array.Fill(_questsOpenAtList, Time.Now);
        _questsOpenAtList[^1] = Time.Now.AddHours(board.HoursCooldown);
        FinishSetup();
        EventManager.TriggerEvent(Events.QuestUpdated);
    }

    public void SaveActiveQuests()
    {
        // Until the slots are set up, the save may know more than we do.
        if (_activeQuests.IsEmpty)
        {
            return;
        }

        using var write = Save.AsOneWrite();
        Save.SaveActiveQuests(_activeQuests, _questsOpenAtList);
        Save.SetActiveStoryQuest(CurrentStoryQuest);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Array.Fill(_questsOpenAtList, Time.Now);
    }

    protected override void OnDestroy() => EventManager.StopListening(Events.CheckQuests, CheckQuests);

    private static void StartOver(Quest quest) => Restore(quest, new QuestData());

    private static void Restore(Quest? quest, QuestData saved)
    {
        quest?.Completed = saved.Completed;
        (quest as QuestCollection)?.AmountCollected = saved.AmountCollected;
    }

    /// <summary>A rarity is unlocked only once, so a quest that asks for one must not wait for an event that is past.</summary>
    private static bool CheckIfComplete(Quest quest) => Save.GetStoreRarityUnlocked(quest.EventToListen switch
    {
        Events.UnlockedRareRecords => RecordRarity.Rare,
        Events.UnlockedEpicRecords => RecordRarity.Epic,
        Events.UnlockedLegendaryRecords => RecordRarity.Legendary,
        _ => null,
    });

    private void SetUpSlots(bool force)
    {
        if (!force && !Save.IsPastTutorial)
        {
            return;
        }

        var saved = Save.GetActiveQuests();
        if (saved.Count < MaxQuestCount)
        {
            SetupQuestsFirstTime();
            return;
        }

        FillSlots(slot =>
        {
            var quest = board.AvailableQuests.Find(available => available.ID == saved[slot].ID);
            Restore(quest, saved[slot]);
            _questsOpenAtList[slot] = quest is null ? Time.Now : saved[slot].ActiveAt;
            return quest;
        });
        FinishSetup();
    }

    // The given quests take their slots first, so that a random one cannot turn out to be a later slot's too.
    private void FillSlots(Func<int, Quest?> questOfSlot)
    {
        var slots = Enumerable.Range(0, MaxQuestCount).Select(questOfSlot).ToArray();
        _activeQuests = [.. slots.Select((_, slot) => slots[slot] ??= GetRandomNotActiveQuest(slots))];
    }

    private void FinishSetup()
    {
        TrackedQuestIndex = StorySlot;
        InitializeStoryQuests();
        SaveActiveQuests();
    }

    private void InitializeStoryQuests()
    {
        var saved = Save.GetActiveStoryQuest();
        Log.Info($"SavedStorycomp: {saved.Completed}");
        var quest = board.StoryQuests.Find(story => story.ID == saved.ID);
        Restore(quest, saved);
        CurrentStoryQuest = quest ?? GetNextStoryQuest();
    }

    private Quest? GetNextStoryQuest()
    {
        var next = board.StoryQuests.Find(story => !Save.GetDoneStoryQuestIds().Contains(story.ID));
        next?.Completed = CheckIfComplete(next);
        return next;
    }
}
