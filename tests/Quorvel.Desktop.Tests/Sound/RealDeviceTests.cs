using System.Text.Json;
using Xunit.Abstractions;

namespace Quorvel.Desktop.Tests.Sound;

/// <summary>The game's music through a real sound server, whose null sink records every sample that the server plays.</summary>
public sealed class RealDeviceTests(ITestOutputHelper output) : IDisposable
{
    private const int Second = 44100;
    private const double PlayedSeconds = 36;

    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-sound-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SoundServerFact]
    public void MusicHasNoHoleOnABusyMachineAndItsPartsJoinToTheSample()
    {
        var (recordingFile, timelineFile) = (Path.Combine(_folder, "heard.raw"), Path.Combine(_folder, "timeline.json"));
        using var control = new ControlTone(_folder);
        using (var load = new BusyMachine())
        using (var recorder = new ChildProcess(
            "sh", ["-c", $"exec parec -d rec.monitor --latency-msec=20 --raw --format=float32le --rate={Second} --channels=2 > '{recordingFile}'"]))
        using (var game = new ChildProcess(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Quorvel.Desktop.Tests.dll"), LoudGig.Command, timelineFile, $"{PlayedSeconds}"],
            ("SDL_AUDIO_DRIVER", "pulseaudio"), ("DISPLAY", null), ("WAYLAND_DISPLAY", null)))
        {
            game.WaitUntil(() => game.Output.Contains("playing"));
            Thread.Sleep(TimeSpan.FromSeconds(5));
            using (var streams = new ChildProcess("pactl", ["list", "sink-inputs"]))
            {
                streams.WaitForExit();
                output.WriteLine(string.Join('\n', streams.Output.Where(line => line.Contains("atency", StringComparison.Ordinal))));
            }

            Assert.True(game.WaitForExit() == 0, string.Join('\n', [.. game.Output, .. game.Errors]));
            Thread.Sleep(TimeSpan.FromSeconds(1));
            recorder.Terminate();
            control.Stop();
        }

        var recording = Recording.Read(recordingFile);
        var machineHoles = control.Holes(16, recording.Length);
        var fit = new TimelineFit(recording, JsonSerializer.Deserialize<GigTimeline>(File.ReadAllText(timelineFile))!);
        var music = (fit.LastLoud - fit.FirstLoud) / (double)Second;
        var silentRuns = fit.SilentRuns(16);
        output.WriteLine($"{music:F1} s of music, {silentRuns.Count} silent runs of 16 samples or more");
        silentRuns.ForEach(run => output.WriteLine($"silent from {(run.At - fit.FirstLoud) / (double)Second:F3} s, {run.Length} samples"));
        machineHoles.ForEach(hole => output.WriteLine($"the control tone silent from {(hole.At - fit.FirstLoud) / (double)Second:F3} s, {hole.Length} samples"));

        // A hole that the control has at the same time is the machine's, not the game's. Each begins once its own buffer has run dry.
        var gamesHoles = silentRuns.Where(run => !machineHoles.Any(hole => Overlap(hole, run, Second / 10))).ToList();

        // Every join of every deck, as far as the recording goes. Each is looked for near where the one before was found, so that a
        // join shows whether it is exact even where a hole before it has moved the sound on.
        var moved = 0;
        var joins = new List<Join>();
        foreach (var (side, at) in fit.Joins.OrderBy(join => join.At))
        {
            var from = at - (TimelineFit.Window / 2);
            moved = fit.BestShift(from, moved, Second / 4);
            joins.Add(new Join(side, from, moved, fit.Fit(from, moved), fit.Fit(from, moved + 1)));
        }

        foreach (var (side, from, shift, exact, slipped) in joins)
        {
            output.WriteLine(
                $"{side} join at {from}, moved on {shift}: gains {exact.Left:F3} {exact.Right:F3}, unexplained {exact.Unexplained:E1}, one sample off {slipped.Unexplained:E1}");
        }

        Assert.InRange(music, 30, 60);

        // A join counts where its own deck is heard, and not only the other one.
        var heard = joins.Where(join => (join.Side == "Left" ? join.Exact.Left : join.Exact.Right) > 0.1f).ToList();
        Assert.True(heard.Select(join => join.Side).Distinct().Count() == 2 && heard.Count >= 3, $"{heard.Count} joins are heard");
        Assert.All(joins, join => Assert.InRange(join.Exact.Unexplained, -1e-4f, 1e-4f));
        Assert.All(joins, join => Assert.True(join.Slipped.Unexplained > 10 * Math.Max(join.Exact.Unexplained, 1e-6f)));
        Assert.Empty(gamesHoles);
    }

    private static bool Overlap((long At, int Length) one, (long At, int Length) other, int slack) =>
        one.At - slack < other.At + other.Length && other.At - slack < one.At + one.Length;

    /// <summary>How well the decks' files explain the sound about a join: where it fits best, and one sample off that.</summary>
    private sealed record Join(
        string Side,
        long From,
        int Shift,
        (float Left, float Right, float Unexplained) Exact,
        (float Left, float Right, float Unexplained) Slipped);
}
