using System.Runtime.InteropServices;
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
        using (var load = new BusyMachine())
        using (var recorder = new ChildProcess(
            "sh", ["-c", $"exec parec -d rec.monitor --raw --format=float32le --rate={Second} --channels=2 > '{recordingFile}'"]))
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
        }

        var fit = new TimelineFit(Read(recordingFile), JsonSerializer.Deserialize<GigTimeline>(File.ReadAllText(timelineFile))!);
        var music = (fit.LastLoud - fit.FirstLoud) / (double)Second;
        output.WriteLine($"{music:F1} s of music, {fit.SilentRuns(16)} silent runs of 16 samples or more, {fit.SilentRuns(1)} of one");
        var silentRuns = fit.SilentRuns(16);
        // Every join of every deck, as far as the recording goes. Each is looked for near where it belongs, so that a join shows
        // whether it is exact even where a hole before it has moved the sound on.
        var joins = fit.Joins
            .Select(join => (join.Side, From: join.At - (TimelineFit.Window / 2)))
            .Select(join => (join.Side, join.From, Shift: fit.BestShift(join.From, Second / 4)))
            .Select(join => (join.Side, join.From, join.Shift, Exact: fit.Fit(join.From, join.Shift), Slipped: fit.Fit(join.From, join.Shift + 1)))
            .ToList();
        foreach (var (side, from, shift, exact, slipped) in joins)
        {
            output.WriteLine(
                $"{side} join at {from}, moved on {shift}: gains {exact.Left:F3} {exact.Right:F3}, unexplained {exact.Unexplained:E1}, one sample off {slipped.Unexplained:E1}");
        }

        Assert.InRange(music, 30, 60);
        Assert.True(joins.Select(join => join.Side).Distinct().Count() == 2 && joins.Count >= 3);
        Assert.All(joins, join => Assert.InRange(join.Exact.Unexplained, -1e-4f, 1e-4f));
        Assert.All(joins, join => Assert.True(join.Slipped.Unexplained > 10 * Math.Max(join.Exact.Unexplained, 1e-6f)));
        Assert.Equal(0, silentRuns);
    }

    private static Vector2[] Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return [.. MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 8 * 8)).ToArray().Chunk(2).Select(pair => new Vector2(pair))];
    }
}
