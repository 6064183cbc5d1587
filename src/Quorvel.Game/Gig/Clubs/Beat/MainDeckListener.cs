namespace Quorvel.Game.Gig;

/// <summary>A component that hears the beats of whichever deck is the main one.</summary>
public abstract class MainDeckListener : Component
{
    public BeatDispatcher? DispatcherToListen { get; private set; }

    public void SetupPulser()
    {
        DispatcherToListen?.UnregisterAll(this);
        DispatcherToListen = GameController.Instance.GetMainPlayerBeatDispatcher();
        DispatcherToListen?.Register(TempoEventTrackId, this, Pulse);
    }

    /// <summary>A beat is heard.</summary>
    public abstract void Pulse();

    protected override void OnEnable() => EventManager.StartListening(Events.MainPlayerChanged, SetupPulser);

    protected override void OnDisable()
    {
        DispatcherToListen?.UnregisterAll(this);
        EventManager.StopListening(Events.MainPlayerChanged, SetupPulser);
    }
}
