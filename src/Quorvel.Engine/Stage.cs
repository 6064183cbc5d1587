namespace Quorvel.Engine;

/// <summary>The running engine: it owns every system and steps them, one frame at a time. One stage runs in a process at a time.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The width of the screen in interface units, whatever the window's size.</summary>
    public const float Width = 1080;

    /// <summary>The height of the screen in interface units, whatever the window's size.</summary>
    public const float Height = 1920;

    private static Stage? _current;

    private readonly MainThreadContext _mainThread = new();

    public Stage(StageOptions? options = null)
    {
        _current?.Dispose();
        _current = this;
        _mainThread.Install();
        Options = options ?? new StageOptions();
        Random = new Random(Options.Seed);
        StreamSeeds = new Random(~Options.Seed);
        Scenes = new SceneDirector();
        Audio = new AudioEngine(Options.AudioOutput ?? new VirtualOutput());
        Interface = new UserInterface(Options);
        Input.AddLayer(Interface);
        World = new WorldSystem(Input);
    }

    /// <summary>Raised when caches should let go of what nothing uses any longer.</summary>
    public event Action? ReleasingAssets;

    /// <summary>Raised once, after every object has been destroyed: the moment to reset static state.</summary>
    public event Action? Ended;

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    public static bool IsRunning => _current is not null;

    public StageOptions Options { get; }

    public SceneDirector Scenes { get; }

    public AudioEngine Audio { get; }

    public UserInterface Interface { get; }

    public WorldSystem World { get; }

    public InputQueue Input { get; } = new();

    public bool QuitRequested { get; internal set; }

    internal FrameClock Clock { get; } = new();

    internal Random Random { get; }

    internal Random StreamSeeds { get; }

    internal ComponentLoop Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Runs one frame, up to but not including drawing. This is the only place that knows the order.</summary>
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="shownAt">
    /// When the picture of this frame will be on screen, on the clock of <see cref="InputEvent.Timestamp"/>. Without it, virtual
    /// time: the last frame's moment plus <paramref name="realSeconds"/>.
    /// </param>
    public void Step(double realSeconds, double? shownAt = null)
    {
        _mainThread.Install();
        Clock.Advance(realSeconds, shownAt);
        Audio.Step(realSeconds, shownAt);
        Scenes.LoadRequestedScene();
        Components.StartNewcomers();

        Input.Dispatch();
        Components.Update();
        World.Step();
        Routines.ResumeDue();
        _mainThread.RunPosted();
        Tweens.Advance(Clock);
        Interface.Advance(Clock.RealDelta);

        Components.StartNewcomers();
        Routines.ResumeEndOfFrame();
        Scenes.DestroyDoomed();
    }

    /// <summary>Frees what nothing uses any longer. It takes a moment, so call it behind a loading screen.</summary>
    public void ReleaseUnusedAssets()
    {
        ReleasingAssets?.Invoke();
        Audio.Samples.ReleaseUnreserved();

        // Left to itself the collector would keep the last gig's music beside the next one's, and the memory it took once freed.
        // Unheard, none is decoded.
        if (Audio.Renders)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.DestroyEverything();
        Ended?.Invoke();
        _mainThread.Uninstall();
        _current = null;
    }
}
