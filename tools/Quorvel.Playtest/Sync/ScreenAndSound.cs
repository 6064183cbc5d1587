using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Playtest;

/// <summary>
/// One recording of a strip of the screen and of the sound server's monitor, by ffmpeg, each frame and each packet stamped with the
/// moment that it was taken, on one clock.
/// </summary>
public sealed class ScreenAndSound : IDisposable
{
    private const int SampleRate = 44100;

    private readonly string _file;
    private readonly Process _ffmpeg;

    /// <param name="strip">The strip of the screen, in the display's pixels.</param>
    public ScreenAndSound(string folder, (int X, int Y, int Width, int Height) strip)
    {
        Strip = strip;
        _file = Path.Combine(folder, "recording.nut");
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? throw new PlaytestFailure("Picture against sound needs a display.");
        _ffmpeg = Start(
            "-hide_banner", "-loglevel", "error", "-y", "-copyts",
            "-f", "x11grab", "-framerate", "250", "-draw_mouse", "0", "-video_size", $"{strip.Width}x{strip.Height}",
            "-i", $"{display}+{strip.X},{strip.Y}",
            "-f", "pulse", "-fragment_size", "1024", "-sample_rate", $"{SampleRate}", "-channels", "2", "-i", "rec.monitor",
            "-c:v", "rawvideo", "-c:a", "pcm_f32le", "-f", "nut", _file);
    }

    public (int X, int Y, int Width, int Height) Strip { get; }

    /// <summary>Now, on the clock that the recording stamps frames and packets with: the wall clock, in seconds.</summary>
    public static double Now => (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Plays the game in real time for so many seconds, a step each frame, while the strip and the sound are recorded.</summary>
    /// <returns>The recording, and the frames a second that the game kept.</returns>
    public static (Taken Taken, double FramesPerSecond) Record(
        GameDriver game, string folder, (int X, int Y, int Width, int Height) strip, double seconds, Action step)
    {
        using var recording = new ScreenAndSound(folder, strip);
        var loop = new RealTimeLoop(game);
        loop.Run(seconds, step);
        return (recording.Stop(), loop.FramesPerSecond);
    }

    /// <summary>Ends the recording and reads it back.</summary>
    public Taken Stop()
    {
        _ffmpeg.StandardInput.Write('q');
        _ffmpeg.StandardInput.Flush();
        if (!_ffmpeg.WaitForExit(TimeSpan.FromSeconds(20)) || _ffmpeg.ExitCode != 0)
        {
            throw new PlaytestFailure($"ffmpeg failed: {_ffmpeg.StandardError.ReadToEnd()}");
        }

        var frameSize = Strip.Width * Strip.Height * 3;
        var frameTimes = Stamps("0:v");
        var pictures = Raw("0:v", "-f", "rawvideo", "-pix_fmt", "rgb24");
        var packetTimes = Stamps("0:a");
        var samples = Raw("0:a", "-f", "f32le");
        return new Taken(
            [.. frameTimes.Select((time, index) => (time.Seconds, pictures.AsMemory(index * frameSize, frameSize)))],
            [.. packetTimes.Select(packet => (packet.Seconds, packet.Samples))],
            [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(samples).ToArray()],
            Strip.Width);
    }

    public void Dispose()
    {
        if (!_ffmpeg.HasExited)
        {
            _ffmpeg.Kill();
        }

        _ffmpeg.Dispose();
    }

    private static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("ffmpeg", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start) ?? throw new PlaytestFailure("ffmpeg did not start.");
    }

    /// <summary>The time of each frame or packet of a stream, in seconds, with its length in samples for sound.</summary>
    private List<(double Seconds, int Samples)> Stamps(string stream)
    {
        using var probe = Start("-hide_banner", "-loglevel", "error", "-copyts", "-i", _file, "-map", stream, "-c", "copy", "-f", "framecrc", "-");
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        var timeBase = 1.0;
        var stamps = new List<(double, int)>();
        foreach (var line in output.Split('\n'))
        {
            if (line.StartsWith("#tb 0:", StringComparison.Ordinal))
            {
                var parts = line[6..].Trim().Split('/');
                timeBase = double.Parse(parts[0], CultureInfo.InvariantCulture) / double.Parse(parts[1], CultureInfo.InvariantCulture);
            }
            else if (line.Length > 0 && line[0] != '#')
            {
                var fields = line.Split(',', StringSplitOptions.TrimEntries);
                stamps.Add((long.Parse(fields[2], CultureInfo.InvariantCulture) * timeBase, int.Parse(fields[4], CultureInfo.InvariantCulture) / 8));
            }
        }

        return stamps;
    }

    private byte[] Raw(string stream, params string[] format)
    {
        using var decode = Start(["-hide_banner", "-loglevel", "error", "-copyts", "-i", _file, "-map", stream, "-fps_mode", "passthrough", .. format, "-"]);
        using var bytes = new MemoryStream();
        var copying = decode.StandardOutput.BaseStream.CopyToAsync(bytes);
        decode.StandardError.ReadToEnd();
        copying.Wait();
        decode.WaitForExit();
        return bytes.ToArray();
    }
}

/// <summary>What a recording holds: the frames of the strip as RGB rows, and the sound in packets, left and right interleaved.</summary>
public sealed record Taken(
    List<(double Seconds, ReadOnlyMemory<byte> Pixels)> Frames,
    List<(double Seconds, int Samples)> Packets,
    float[] Sound,
    int Width)
{
    /// <summary>
    /// From when the stamps can be trusted: the recorder smooths the stamps of the sound's packets, and over its first fraction of a
    /// second they run some milliseconds off.
    /// </summary>
    public double Settled => Math.Max(Frames[0].Seconds, Packets[0].Seconds) + 1;

    /// <summary>How many frames of the screen the recorder took each second.</summary>
    public double GrabbedPerSecond => Frames.Count / (Frames[^1].Seconds - Frames[0].Seconds);

    /// <summary>The moment at which a sample of the sound was taken, from the stamp of the packet that holds it.</summary>
    public double TimeOfSample(long sample)
    {
        long first = 0;
        foreach (var (seconds, samples) in Packets)
        {
            if (sample < first + samples)
            {
                return seconds + ((sample - first) / 44100.0);
            }

            first += samples;
        }

        throw new ArgumentOutOfRangeException(nameof(sample));
    }

    /// <summary>The sample taken at a moment, if the sound was being recorded then.</summary>
    public long? SampleAt(double seconds)
    {
        long first = 0;
        for (var index = 0; index < Packets.Count; index++)
        {
            var (start, samples) = Packets[index];
            var next = index + 1 < Packets.Count ? Packets[index + 1].Seconds : start + (samples / 44100.0);
            if (seconds >= start && seconds < next)
            {
                return first + Math.Min(samples - 1, (long)((seconds - start) * 44100));
            }

            first += samples;
        }

        return null;
    }
}
