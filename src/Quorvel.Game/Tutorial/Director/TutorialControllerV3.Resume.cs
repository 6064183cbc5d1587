namespace Quorvel.Game.Tutorial;

// Where a player who left in the middle of the tutorial takes it up again.
public sealed partial class TutorialControllerV3
{
    public async Task CheckTutorial()
    {
        if (Save.IsPastTutorial)
        {
            CurrentChapter = TutorialChapters.Done;
        }
        else if (TutorialOnGoing)
        {
            return;
        }
        else if (await RemoteSettingsHandler.Instance.TutorialEnabled())
        {
            Resume(Save.TutorialSavePoint.Chapter, Save.TutorialSavePoint.Step);
        }
        else
        {
            await SkipToNaming();
        }
    }

    /// <summary>
    /// Builds the scene anew, for another language or another save. A running tutorial would lose its locks and its targets with the
    /// old scene, so it starts again from the save point.
    /// </summary>
    public void ReloadScene()
    {
        if (!TutorialOnGoing)
        {
            SceneLoader.Instance.ReloadCurrentScene();
            return;
        }

        StopListeningAll();
        StopGuiding();
        Hand.StopRecordToDeckAnimation();
        Hand.DisableClickOnDeckAnimation();
        Overlays.HideAllElements();
        Overlays.HideDomAnimation();
        DialogHandler.Instance.AbandonDialog();
        (StepIndex, TutorialOnGoing) = (0, false);
        SceneLoader.Instance.LoadScene(Scenes.City, reload: true);
    }

    public void SavepointChapterCity02Action()
    {
        Lock(HighlightableUiObjects.MapHome, HighlightableUiObjects.MapClub01);
        EventManager.StopListening(Events.LoadingUiFadedOut, SavepointChapterCity02Action);
        Chapter_City02();
    }

    private static (TutorialChapters Chapter, int Step) ResumePoint(TutorialChapters chapter, int step) => (chapter, step) switch
    {
        (TutorialChapters.Intro or TutorialChapters.Chapter_Gig01 or TutorialChapters.Chapter_City01, _) => (chapter, 0),
        (TutorialChapters.Chapter_Gig02, < 50) => (TutorialChapters.Chapter_City01, 0),
        (TutorialChapters.Chapter_Gig02, _) => (TutorialChapters.Chapter_City02, 0),
        (TutorialChapters.Chapter_City02, <= 50) => (chapter, Save.GetUnlockedStep() < 0 ? 0 : 20),
        (TutorialChapters.Chapter_City02, <= 100) => (chapter, 80),
        (TutorialChapters.Chapter_City02, _) or (TutorialChapters.Chapter_Gig03, <= 30) => (TutorialChapters.Chapter_Gig03, 0),
        (TutorialChapters.Chapter_Gig03, _) or (TutorialChapters.Chapter_City03, <= 20) => (TutorialChapters.Chapter_City03, 0),
        (TutorialChapters.Chapter_City03, <= 90) => (chapter, 40),
        (TutorialChapters.Chapter_City03, _) => (chapter, 100),
        (TutorialChapters.Chapter_Gig04, <= 10) => (chapter, 0),
        (TutorialChapters.Chapter_Gig04, _) or (TutorialChapters.Chapter_City04, <= 10) => (TutorialChapters.Chapter_City04, 0),
        (TutorialChapters.Chapter_City04, _) => (chapter, 20),
        _ => throw new ArgumentOutOfRangeException(nameof(chapter), chapter, null),
    };

    private void Resume(TutorialChapters savedChapter, int savedStep)
    {
        Log.Info($"Tutorial continuing at: Chapter: {savedChapter} Step: {savedStep}");
        if (savedChapter == TutorialChapters.Done)
        {
            // Only a tester's reset leaves the last save point without its stage. Nothing else would ever unlock that save's city.
            CurrentChapter = TutorialChapters.Done;
            Save.SetTutorialStageCompleted(TutorialStages.Complete);
            return;
        }

        using var write = Save.AsOneWrite();
        var (chapter, step) = ResumePoint(savedChapter, savedStep);
        if (savedChapter > TutorialChapters.Chapter_City02 || (savedChapter == TutorialChapters.Chapter_City02 && savedStep > 50))
        {
            QuestManager.Instance.InitializeActiveQuests(force: true);
        }

        // The steps that are played again ask for things that the player may have done already; those skipped may owe something.
        switch (chapter, step)
        {
            case (TutorialChapters.Chapter_City02, 80):
                Save.RemoveTappedOpen(2);
                (CurrentChapter, StepIndex, TutorialOnGoing) = (chapter, step, true);
                StartListening(Events.LoadingUiFadedOut, SavepointChapterCity02Action);
                return;
            case (TutorialChapters.Chapter_City03, 100):
                Save.RemoveTappedOpen(3);
                RecordBagSetup.Instance.RemoveSpecificRecord(setup.CyanRecordToGive);
                break;
            case (TutorialChapters.Chapter_City04, 0) when savedChapter == TutorialChapters.Chapter_Gig04 && savedStep < 30:
                Save.AcquireFame(FameForTheSecondClub);
                break;
        }

        JumpTo(chapter, step);
    }
}
