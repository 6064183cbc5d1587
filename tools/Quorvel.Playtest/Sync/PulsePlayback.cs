using System.Runtime.InteropServices;

namespace Quorvel.Playtest;

/// <summary>
/// A playback stream straight to the sound server (the one PULSE_SERVER names), which reports how long until the last sample
/// written is played: the server's own account of when a sample is heard, not the game's.
/// </summary>
public sealed class PulsePlayback : IDisposable
{
    public const int Rate = 44100;
    private const int Channels = 2;
    private const int FloatLittleEndian = 5;
    private const int Playback = 1;
    private const string Library = "libpulse-simple.so.0";

    private readonly nint _stream;

    /// <param name="bufferFrames">How much the server may hold ahead of the loudspeaker: a short buffer keeps its report fresh.</param>
    public PulsePlayback(string name, int bufferFrames)
    {
        var format = new SampleFormat { Format = FloatLittleEndian, Rate = Rate, Channels = Channels };
        var buffer = new BufferSizes
        {
            MaxLength = uint.MaxValue,
            TargetLength = (uint)(bufferFrames * Channels * sizeof(float)),
            Prebuffer = uint.MaxValue,
            MinimumRequest = uint.MaxValue,
            FragmentSize = uint.MaxValue,
        };
        _stream = pa_simple_new(null, name, Playback, null, name, ref format, 0, ref buffer, out var error);
        if (_stream == 0)
        {
            throw new PlaytestFailure($"The sound server refused a stream (error {error}).");
        }
    }

    /// <summary>Hands interleaved stereo samples to the server, waiting while its buffer is full.</summary>
    public void Write(float[] samples)
    {
        if (pa_simple_write(_stream, samples, (nuint)(samples.Length * sizeof(float)), out var error) < 0)
        {
            throw new PlaytestFailure($"The sound server took no samples (error {error}).");
        }
    }

    /// <summary>How long until the last sample written is heard, by the server's latest timing report.</summary>
    public double SecondsUntilLastWrittenIsHeard()
    {
        var microseconds = pa_simple_get_latency(_stream, out var error);
        return microseconds == ulong.MaxValue
            ? throw new PlaytestFailure($"The sound server gave no latency (error {error}).")
            : microseconds / 1e6;
    }

    public void Dispose() => pa_simple_free(_stream);

    [DllImport(Library)]
    private static extern nint pa_simple_new(
        string? server, string name, int direction, string? device, string streamName, ref SampleFormat format, nint channelMap,
        ref BufferSizes buffer, out int error);

    [DllImport(Library)]
    private static extern int pa_simple_write(nint stream, float[] data, nuint bytes, out int error);

    [DllImport(Library)]
    private static extern ulong pa_simple_get_latency(nint stream, out int error);

    [DllImport(Library)]
    private static extern void pa_simple_free(nint stream);

    [StructLayout(LayoutKind.Sequential)]
    private struct SampleFormat
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct BufferSizes
    {
        public uint MaxLength;
        public uint TargetLength;
        public uint Prebuffer;
        public uint MinimumRequest;
        public uint FragmentSize;
    }
}
