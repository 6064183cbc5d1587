/*
 * Steers the tutorial by a chapter and a step index. CheckTutorial chooses between finishing,
 * resuming, entering the saved chapter and skipping to naming. After that NextStep raises the
 * index and goes through Enter, which runs the Intro again at its new step. Enter and
 * ContinueTutorial accept only Intro and Done and throw for any other chapter, a saved one
 * included. FirstQuestClaimed and GemBuyingSkipped set the index themselves, after taking
 * themselves off their events.
 */
namespace Quorvel.Game.Tutorial;

/// <summary>The tutorial's earlier director, told in three titled chapters. No flow starts it.</summary>
public sealed partial class TutorialControllerV2(Quest quest01PlayGig, Quest quest03BuyYellowRecord, Quest quest04UpgradeRecord)
    : TutorialDirector<TutorialControllerV2>
{
    public const float ChapterTitleShowDuration = 2;

    private const float QuestWaitDuration = 1;

    public List<Quest> TutorialQuestsList { get; } = [];

    /// <summary>The delayed start that was asked to stay stoppable, until it has run.</summary>
    public Routine? PendingRoutine { get; private set; }

    public static void PlayChapterTitle(string top, string bottom)
    {
        if (UiMiddleFloatingTextScript.Exists)
        {
            UiMiddleFloatingTextScript.Instance.ShowFloatingText(top, bottom, ChapterTitleShowDuration);
        }
    }

    public static void EnableQuest(Quest quest) => QuestManager.Instance.ActivateQuest(quest);

    /// <summary>
    /// AddRange appends, so a second call would list each quest twice.
    /// </summary>
    public void Initialize() => TutorialQuestsList.AddRange([quest01PlayGig, quest03BuyYellowRecord, quest04UpgradeRecord]);

    public async Task CheckTutorial()
    {
        // The order counts: a finished save wins over a tutorial still marked as running, and the
        // remote setting is awaited only when neither holds.
        if (Save.IsPastTutorial)
        {
            CurrentChapter = TutorialChapters.Done;
            Log.Info("Tutorial Done");
        }
        else if (TutorialOnGoing)
        {
            ContinueTutorial(CurrentChapter, StepIndex);
            Log.Info("Tutorial Continued");
        }
        else if (await RemoteSettingsHandler.Instance.TutorialEnabled())
        {
            Log.Info($"Active Quest: {QuestManager.Instance.GetTrackedQuest()?.Title}");
            Log.Info($"Chapter: {Save.TutorialSavePoint.Chapter} Step: {Save.TutorialSavePoint.Step}");
            Enter(Save.TutorialSavePoint.Chapter);
        }
        else
        {
            await SkipToNaming();
        }
    }

    public void ContinueTutorial(TutorialChapters chapter, int step)
    {
        if (chapter is not (TutorialChapters.Intro or TutorialChapters.Done))
        {
            throw new ArgumentOutOfRangeException(nameof(chapter), chapter, $"Cannot continue at step {step}.");
        }

        // This can only clear the flag: Done turns it off, and Intro leaves it as it was.
        TutorialOnGoing &= chapter != TutorialChapters.Done;
    }

    public override void NextStep()
    {
        StopWaiting(NextStep);
        StepIndex++;
        Enter(CurrentChapter);
    }

    public void WaitAndStartMethod(float secondsToWait, Action method, bool stopIntented = false)
    {
        var routine = StartRoutine(WaitThenCall());
        // A delay that is not meant to be stopped leaves the property alone, so it cannot push out
        // a stoppable one that is still waiting.
        PendingRoutine = stopIntented ? routine : PendingRoutine;

        IEnumerator<Wait> WaitThenCall()
        {
            yield return Wait.RealSeconds(secondsToWait);
            method();
            PendingRoutine = stopIntented ? null : PendingRoutine;
        }
    }

    public void GigExitBeforeEnd() => StopListeningAll();

    public void FirstQuestClaimed()
    {
        EventManager.StopListening(Events.QuestClaimed, FirstQuestClaimed);
        if (QuestsMenu.Exists)
        {
            QuestsMenu.Hide();
        }

        // The index is set before the chapter is called directly. Going through NextStep would
        // raise it to 22 and run the current chapter instead.
        StepIndex = 21;
        Chapter01();
    }

    public void GemBuyingSkipped()
    {
        EventManager.StopListening(Events.StoreClosed, GemBuyingSkipped);
        // This only moves the index and runs no step. If nothing else changes it, the next
        // NextStep raises it to 12.
        StepIndex = 11;
    }

    protected override void OnDestroy() => StopListeningAll();

    private void Enter(TutorialChapters chapter)
    {
        if (chapter == TutorialChapters.Intro)
        {
            Intro();
        }
        else if (chapter != TutorialChapters.Done)
        {
            throw new ArgumentOutOfRangeException(nameof(chapter), chapter, null);
        }
    }
}
