using Quorvel.Desktop;
using Quorvel.Desktop.Audio;
using Quorvel.Engine.Audio;

namespace Quorvel.Playtest;

/// <summary>
/// Records screen and sound in real time, on the real window and the real sound device, and tells how far what is seen is from
/// the beat that is heard: the record landing in the sound check's box, or with --gig the markers of a gig reaching the hitting
/// line. A control of known zero offset is recorded first, the same way, so that the recording's own bias is known. It needs a
/// display and a sound server with a null sink named rec (scripts/test starts one): SDL_AUDIO_DRIVER=pulseaudio
/// PULSE_SERVER=unix:DIR/pulse/native.
/// </summary>
public sealed class SyncCommand : PlaytestCommand
{
    private readonly Option<int> _fps;
    private readonly Option<double> _seconds;
    private readonly Option<double> _controlSeconds;
    private readonly Option<bool> _gig;
    private readonly Option<int> _level;
    private readonly Option<DifficultyLevel> _difficulty;

    public SyncCommand()
        : base("sync", "Records screen and sound of the sound check, or of a gig, and measures the picture against the sound, in milliseconds")
    {
        _fps = Option("--fps", "Frames a second", 60);
        _seconds = Option("--seconds", "How long to record", 14.0);
        _controlSeconds = Option("--control-seconds", "How long to record the control of known zero offset", 12.0);
        _gig = Option("--gig", "Plays a gig instead, and measures when the markers reach the hitting line", false);
        _level = Option("--level", "The gig's level id, with --gig", 3);
        _difficulty = Option("--difficulty", "The difficulty, with --gig", DifficultyLevel.Normal);
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var fps = arguments.GetValue(_fps);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fps);
        using var device = new SoundDevice();
        if (device.Output is not DeviceOutput)
        {
            throw new PlaytestFailure("No sound device: set SDL_AUDIO_DRIVER=pulseaudio and PULSE_SERVER.");
        }

        // The control goes first, before the game's window covers the place it draws in.
        var control = new ZeroControl().Measure(arguments.GetValue(_controlSeconds), fps);
        using var game = new GameDriver(options with { Window = WindowUse.EveryFrame, Loudspeaker = () => device.Output, FramesPerSecond = fps });
        var seconds = arguments.GetValue(_seconds);
        if (arguments.GetValue(_gig))
        {
            var gig = new MarkerSync(game);
            var markers = gig.Measure(arguments.GetValue(_level), arguments.GetValue(_difficulty), seconds);
            return new MarkerSyncReport(fps, Math.Round(gig.FramesPerSecond, 1), Math.Round(gig.GrabbedPerSecond, 1), DelayMs(), control, markers, gig.Foreseen!);
        }

        var soundCheck = new SoundCheckSync(game);
        var landings = soundCheck.Measure(seconds);
        return new SyncReport(
            fps, Math.Round(soundCheck.FramesPerSecond, 1), Math.Round(soundCheck.GrabbedPerSecond, 1), DelayMs(), control, landings, soundCheck.Foreseen!);
    }

    private static double DelayMs() => Math.Round(Save.SavedDelayInSeconds * 1000);
}

/// <summary>
/// What the sync command found in the sound check: the frame rate asked for and kept, how often the screen was grabbed, the delay in
/// use, and how many milliseconds after its beat the control's band and the sound check's record land in their boxes, and after the
/// beat was heard the game foresaw it from its heard sample (which leaves the picture out).
/// </summary>
public sealed record SyncReport(
    int Fps, double MeasuredFps, double GrabbedFps, double DelayMs, Figure Control, Figure SoundCheck, Figure BeatForeseen);

/// <summary>
/// What the sync command found in a gig: the frame rate asked for and kept, how often the screen was grabbed, the delay in use, and
/// how many milliseconds after its beat the control's band lands in its box and the markers reach the hitting line, and after the
/// beat was heard the game foresaw it from its heard timeline (which leaves the picture out).
/// </summary>
public sealed record MarkerSyncReport(
    int Fps, double MeasuredFps, double GrabbedFps, double DelayMs, Figure Control, Figure Markers, Figure BeatForeseen);
