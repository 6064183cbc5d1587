using System.Diagnostics;
using System.Globalization;
using Quorvel.Desktop;
using Quorvel.Desktop.Audio;
using Quorvel.Engine.Audio;

namespace Quorvel.Playtest;

/// <summary>
/// Records the sound check in real time, on the real window and the real sound device, and tells how far the record's landing in
/// the box is from the beat that is heard. It needs a display and a sound server with a null sink named rec (scripts/test starts
/// one): SDL_AUDIO_DRIVER=pulseaudio PULSE_SERVER=unix:DIR/pulse/native.
/// </summary>
public sealed class SyncCommand : PlaytestCommand
{
    private readonly Option<int> _fps;
    private readonly Option<double> _seconds;
    private readonly Option<double> _controlSeconds;

    public SyncCommand()
        : base("sync", "Records screen and sound of the sound check and measures the picture against the sound, in milliseconds")
    {
        _fps = Option("--fps", "Frames a second", 60);
        _seconds = Option("--seconds", "How long to record", 14.0);
        _controlSeconds = Option("--control-seconds", "How long to record the control of known zero offset", 12.0);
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
        using var game = new GameDriver(options with { Window = WindowUse.EveryFrame, Loudspeaker = () => device.Output });
        game.From(Saves.PastTheTutorial);
        SceneLoader.Instance.LoadScene(Scenes.LatencyAdjust);
        game.WaitForScene(Scenes.LatencyAdjust);

        var folder = Directory.CreateTempSubdirectory("quorvel-sync-").FullName;
        try
        {
            var marker = (Element)DelayAdjustmentController.Instance.LatencyMarker.Owner;
            SoundCheckLane lane;
            using (var picture = game.Window!.Capture(game.Stage))
            {
                lane = SoundCheckLane.Find(marker, picture);
            }

            using var recording = new ScreenAndSound(folder, lane.Strip);
            var loop = new RealTimeLoop(game, fps);
            loop.Run(arguments.GetValue(_seconds));
            var taken = recording.Stop();
            var landings = lane.Landings(taken);
            var soundCheck = Figure.Of(landings, SoundCheckBeats.Find(taken, SoundCheckBeats.Clip(App.ContentFolder)));
            var grabbed = taken.Frames.Count / (taken.Frames[^1].Seconds - taken.Frames[0].Seconds);
            return new SyncReport(
                fps,
                Math.Round(loop.FramesPerSecond, 1),
                Math.Round(grabbed, 1),
                Math.Round(Save.SavedDelayInSeconds * 1000),
                control,
                soundCheck);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

/// <summary>
/// What the sync command found: the frame rate asked for and kept, how often the screen was grabbed, the delay in use, and how many
/// milliseconds after its beat the control's band and the sound check's record land in their boxes.
/// </summary>
public sealed record SyncReport(int Fps, double MeasuredFps, double GrabbedFps, double DelayMs, Figure Control, Figure SoundCheck);
