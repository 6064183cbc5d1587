using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Tests.Sound;

/// <summary>
/// A steady tone through a sink of its own, played by the sound server's own player at the game's priority and with the game's buffer,
/// and recorded as the game is. A hole in it is the machine's: the whole system stood still, as a host of virtual machines may make it.
/// </summary>
internal sealed class ControlTone : IDisposable
{
    private const string Sink = "control";
    private const int Second = 44100;
    private const int Seconds = 150;
    private const float Quiet = 1e-4f;

    // As the game's stream asks for it.
    private const int BufferMilliseconds = 52;

    private readonly string _moduleIndex;
    private readonly string _recording;
    private readonly ChildProcess _recorder;
    private readonly ChildProcess _player;

    public ControlTone(string folder)
    {
        using (var load = new ChildProcess("pactl", ["load-module", "module-null-sink", $"sink_name={Sink}", "format=float32le", $"rate={Second}", "channels=2"]))
        {
            Assert.Equal(0, load.WaitForExit());
            _moduleIndex = load.Output.Single().Trim();
        }

        var tone = Path.Combine(folder, "tone.raw");
        File.WriteAllBytes(tone, Tone());

        // Without the right to raise it, nice says so and plays at the usual priority, as the game then does too.
        _player = new ChildProcess(
            "nice",
            ["-n", "-20", "pacat", $"--device={Sink}", $"--latency-msec={BufferMilliseconds}", "--raw", "--format=s16le", $"--rate={Second}", "--channels=2", tone]);

        _recording = Path.Combine(folder, "control.raw");
        _recorder = new ChildProcess(
            "sh", ["-c", $"exec parec -d {Sink}.monitor --latency-msec=20 --raw --format=float32le --rate={Second} --channels=2 > '{_recording}'"]);
    }

    /// <summary>Ends the recording; call it as the game's recording ends, so that the two end together.</summary>
    public void Stop()
    {
        _recorder.Terminate();
        _player.Kill();
    }

    /// <returns>
    /// Where the tone had a hole of <paramref name="shortest"/> samples or more, in samples of a recording that ended with this one and
    /// is <paramref name="length"/> long: the two recorders started apart by what a process takes to start, but ended together.
    /// </returns>
    public List<(long At, int Length)> Holes(int shortest, long length)
    {
        var heard = Recording.Read(_recording);
        var (first, last) = (Array.FindIndex(heard, IsLoud), Array.FindLastIndex(heard, IsLoud));
        return [.. Recording.QuietRuns(heard, Math.Max(first, 0), last, sample => !IsLoud(sample), shortest)
            .Select(hole => (hole.At + length - heard.Length, hole.Length))];
    }

    public void Dispose()
    {
        _recorder.Dispose();
        _player.Dispose();
        using var unload = new ChildProcess("pactl", ["unload-module", _moduleIndex]);
        unload.WaitForExit();
    }

    private static bool IsLoud(Vector2 sample) => Math.Abs(sample.X) > Quiet || Math.Abs(sample.Y) > Quiet;

    // Two tones a fifth apart that ride above zero, so that every sample of them is loud and only a hole is quiet.
    private static byte[] Tone()
    {
        var samples = new short[Seconds * Second * 2];
        for (var index = 0; index < Seconds * Second; index++)
        {
            var time = index / (double)Second;
            samples[2 * index] = (short)(8000 * (1.2 + Math.Sin(2 * Math.PI * 220 * time)));
            samples[(2 * index) + 1] = (short)(8000 * (1.2 + Math.Sin(2 * Math.PI * 330 * time)));
        }

        return [.. MemoryMarshal.AsBytes(samples.AsSpan())];
    }
}
