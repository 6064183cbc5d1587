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
        // Every join of every deck, from the first record's intro on, as far as the recording goes.
        var joins = Enumerable.Range(1, fit.Parts - 1)
            .Select(part => (part * TimelineFit.PartLength) - (TimelineFit.Window / 2))
            .Where(from => from + TimelineFit.Window < fit.Length)
            .ToList();
        var fits = joins.Select(from => (From: from, Exact: fit.Fit(from), Slipped: fit.Fit(from, shift: 1))).ToList();
        foreach (var (from, exact, slipped) in fits)
        {
            output.WriteLine($"join at {from}: gains {exact.Left:F3} {exact.Right:F3}, unexplained {exact.Unexplained:E1}, one sample off {slipped.Unexplained:E1}");
        }

        Assert.InRange(music, 30, 60);
        Assert.Equal(0, silentRuns);
        Assert.True(joins.Count >= 3);
        Assert.All(fits, join => Assert.InRange(join.Exact.Unexplained, -1e-4f, 1e-4f));
        Assert.All(fits, join => Assert.True(join.Slipped.Unexplained > 10 * Math.Max(join.Exact.Unexplained, 1e-6f)));
    }

    private static Vector2[] Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return [.. MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 8 * 8)).ToArray().Chunk(2).Select(pair => new Vector2(pair))];
    }
}
