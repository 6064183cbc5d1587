using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quorvel.Desktop;
using Quorvel.Engine.Audio;
using Quorvel.LocalServices;
using Quorvel.LocalServices.Settings;
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Runs the real game on virtual time. A frame in which the game logs an unhandled exception fails the run.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private Exception? _unhandled;
    private LocalServiceHost? _online;
    private FramePacer? _pacer;

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("quorvel-playtest-").FullName;
        Clock = new WallClock(Options.StartsAt);
        Window = Options.Window == WindowUse.None ? null : new GameWindow(Options.WindowHeight) { ReportsAway = Options.ReportsAway };
        DrawsFrames = Options.Window == WindowUse.EveryFrame;
        Log.Written += Record;
        Stage = Boot();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action<FrameCost>? Stepped;

    public event Action<LogEntry>? Logged;

    public DriverOptions Options { get; private set; }

    public string DataFolder { get; }

    public WallClock Clock { get; }

    public Stage Stage { get; private set; }

    public GameWindow? Window { get; }

    /// <summary>Whether each frame is drawn into the window.</summary>
    public bool DrawsFrames { get; set; }

    /// <summary>The log since the last start.</summary>
    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>What the desktop would have shown.</summary>
    public List<Notification> Notified { get; } = [];

    /// <summary>What the browser would have opened.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The time played, over all starts.</summary>
    public double Seconds { get; private set; }

    public double FrameSeconds => 1.0 / Options.FramesPerSecond;

    public void Step() => Step(FrameSeconds);

    public void Step(double seconds)
    {
        double? shownAt = null;
        if (_pacer is not null)
        {
            (seconds, shownAt) = (_pacer.WaitForNextFrame(Options.FramesPerSecond), _pacer.ShownAt);
            Window?.PumpEvents(Stage.Input);
        }

        Seconds += seconds;
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Stage.Step(seconds, shownAt);
        var logicMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (DrawsFrames && _pacer is not null)
        {
            Window!.Show(Stage);
            _pacer.Presented();
        }
        else if (DrawsFrames)
        {
            Window!.PumpEvents(Stage.Input);
            Window.Show(Stage);
            Window.WaitUntilDrawn();
        }

        var drawingMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds - logicMs;
        Stepped?.Invoke(new FrameCost(logicMs, drawingMs, GC.GetAllocatedBytesForCurrentThread() - allocated));
        if (Interlocked.Exchange(ref _unhandled, null) is { } failure)
        {
            throw new PlaytestFailure($"Unhandled in the game after {Seconds:F2} s: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Plays on real time from now on, as the desktop does: each step waits for its frame at the rate of the options, plays the time
    /// that passed, and is drawn for the moment it will be on screen.
    /// </summary>
    public void PlayInRealTime() => _pacer ??= new FramePacer();

    public void Run(double seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            Step();
        }
    }

    /// <summary>Plays on until something is so, and fails if it is not within the time.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Seconds + withinSeconds; !condition(); Step())
        {
            if (Seconds > end)
            {
                throw new PlaytestFailure($"Waited {withinSeconds} s in vain for {what}");
            }
        }
    }

    /// <summary>Ends the game where it is and starts it again on the same data folder.</summary>
    public void Restart() => Restart(meanwhile: null);

    /// <summary>Restarts, and does something while the game is closed.</summary>
    public void Restart(Action? meanwhile)
    {
        ShutDown();
        meanwhile?.Invoke();
        _log.Clear();
        Stage = Boot();
    }

    /// <summary>Restarts against another backend, and returns when the loading screen has gone.</summary>
    public void RestartWith(CannedBackend backend)
    {
        Options = Options with { Services = backend.Replace };
        Restart();
        this.WaitForScene();
    }

    public void Screenshot(string path)
    {
        using var picture = (Window ?? throw new InvalidOperationException("A screenshot needs a window.")).Capture(Stage);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        ShutDown();
        Window?.Dispose();
        Log.Written -= Record;
        if (Options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private Stage Boot()
    {
        var options = new StageOptions
        {
            Seed = Options.Seed + (int)Seconds,
            WallClock = Clock,
            DataFolder = DataFolder,
            LinkOpener = OpenedLinks.Add,
            AudioOutput = Options.Loudspeaker?.Invoke() ?? new VirtualOutput(),
        };
        var settings = SettingsFiles.Load(options.ContentFolder, DataFolder, Options.Backend);
        _online = new LocalServiceHost(DataFolder, settings, Clock, Notified.Add);
        return QuorvelGame.Boot(options, Options.Services?.Invoke(_online.Services) ?? _online.Services);
    }

    private void ShutDown()
    {
        Stage.Dispose();
        _online?.Dispose();
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            _unhandled ??= entry.Unhandled;
        }

        Logged?.Invoke(entry);
        if (Options.PrintLog)
        {
            Console.WriteLine($"{Seconds,8:F2} {entry.Message}");
        }
    }
}
