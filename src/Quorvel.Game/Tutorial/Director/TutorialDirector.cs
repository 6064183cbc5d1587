namespace Quorvel.Game.Tutorial;

/// <summary>What every tutorial is made of: a chapter, a step, the events it waits for, and the means to show things.</summary>
public abstract class TutorialDirector<T> : Singleton<T>
    where T : TutorialDirector<T>
{
    private readonly Dictionary<Events, Action> _listeningEvents = [];
    private Events? _latestEvent;

    public TutorialChapters CurrentChapter { get; protected set; }

    /// <summary>The step that the next entry of the chapter runs.</summary>
    public int StepIndex { get; protected set; }

    public bool TutorialOnGoing { get; protected set; }

    protected static HelperFingerScript Hand => HelperFingerScript.Instance;

    protected static RecordBagHandler Bags => RecordBagHandler.Instance;

    public abstract void NextStep();

    public void StartListening(Events eventToListen, Action action)
    {
        EventManager.StartListening(eventToListen, action);
        _listeningEvents[eventToListen] = action;
        _latestEvent = eventToListen;
    }

    public void StopListeningAll()
    {
        foreach (var (listenedTo, action) in _listeningEvents)
        {
            EventManager.StopListening(listenedTo, action);
            OnStoppedListening(listenedTo);
        }

        _listeningEvents.Clear();
        _latestEvent = null;
    }

    protected static void Say(params DialogContentStep[] lines) => DialogHandler.Instance.ShowDialog(lines);

    protected static void Load(Scenes scene) => SceneLoader.Instance.LoadScene(scene);

    protected static GigSetupDefinition Level(int levelId) => GigSetupHandler.Instance.Gigs.First(gig => gig.LevelId == levelId);

    protected static void LoadGig(GigSetupDefinition gig, DifficultyLevel difficulty)
    {
        GigSetupHandler.Instance.SelectGig(gig, difficulty, false, ChallengeType.Daily);
        Load(Scenes.Club);
    }

    protected static void LockClubView()
    {
        ClubMenu.Instance.DisableExit();
        ClubMenu.Instance.DisableScrolling();
        ClubMenu.Instance.DisableButtonForTutorial();
    }

    /// <summary>Reports the step that is being entered and makes it the save point, before any of its work.</summary>
    protected int Report(TutorialChapters chapter)
    {
        TutorialOnGoing = true;
        AnalyticsHandler.TutorialEvent(chapter, StepIndex);
        Save.SaveTutorialPoint(chapter, StepIndex);
        return StepIndex;
    }

    /// <summary>Ends the latest wait, if it was one for the next step.</summary>
    protected void StopWaiting(Action next)
    {
        if (_latestEvent is { } latest)
        {
            EventManager.StopListening(latest, next);
            _listeningEvents.Remove(latest);
            _latestEvent = null;
        }
    }

    /// <summary>With the tutorial switched off, a new player is only asked for a name.</summary>
    protected async Task SkipToNaming()
    {
        CurrentChapter = TutorialChapters.Done;

        // The city opens its map later in this frame, and the question belongs on top of it.
        await After(Wait.EndOfFrame);
        NameChangeMenu.Show();
    }

    protected virtual void OnStoppedListening(Events listenedTo)
    {
    }
}
