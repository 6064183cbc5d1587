using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Audio;

/// <summary>
/// A playback stream of our own to the desktop's sound server, where it speaks the PulseAudio protocol, as PipeWire does too. The
/// server holds the stream's buffer, so the only threads that must keep up are ours and the client library's one, and the buffer carries
/// the sound through a pause of ours such as a collection.
/// </summary>
public sealed unsafe partial class PulseStream : IDisposable
{
    private const string Library = "libpulse-simple.so.0";

    private readonly nint _stream;

    private PulseStream(nint stream) => _stream = stream;

    /// <summary>Connects to the default server, with a buffer of <paramref name="bufferSamples"/> that it tops up in steps of <paramref name="requestSamples"/>.</summary>
    /// <returns>The stream, or nothing, and then why not.</returns>
    public static (PulseStream? Stream, string? Failure) Open(int sampleRate, int bufferSamples, int requestSamples)
    {
        var format = new SampleFormat { Format = Float32LittleEndian, Rate = (uint)sampleRate, Channels = 2 };
        var buffer = new BufferAttributes
        {
            MaxLength = Default,
            TargetLength = (uint)(bufferSamples * FrameBytes),
            Prebuffer = Default,
            MinimumRequest = (uint)(requestSamples * FrameBytes),
            FragmentSize = Default,
        };

        try
        {
            int error;
            var stream = pa_simple_new(0, "Quorvel", PlaybackDirection, 0, "Music", &format, 0, &buffer, &error);
            return stream == 0 ? (null, $"there is no sound server to play to: {Describe(error)}") : (new PulseStream(stream), null);
        }
        catch (DllNotFoundException)
        {
            return (null, "the sound server's client library is not installed");
        }
    }

    /// <summary>How many samples the server still has to play before what is written next, or nothing if it cannot tell.</summary>
    public int? BufferedSamples(int sampleRate)
    {
        int error;
        var microseconds = pa_simple_get_latency(_stream, &error);
        return microseconds == ulong.MaxValue ? null : (int)(microseconds * (ulong)sampleRate / 1_000_000);
    }

    /// <summary>Hands the server a block, left and right interleaved, and waits while its buffer is full.</summary>
    /// <returns>Whether the server took it; if not, the stream is gone.</returns>
    public bool Write(ReadOnlySpan<Vector2> block)
    {
        fixed (Vector2* data = block)
        {
            int error;
            return pa_simple_write(_stream, data, (nuint)(block.Length * FrameBytes), &error) >= 0;
        }
    }

    public void Dispose() => pa_simple_free(_stream);

    private static string Describe(int error) => Marshal.PtrToStringUTF8(pa_strerror(error)) ?? $"error {error}";

    private const int FrameBytes = 8;
    private const int Float32LittleEndian = 5;
    private const int PlaybackDirection = 1;
    private const uint Default = uint.MaxValue;

    [StructLayout(LayoutKind.Sequential)]
    private struct SampleFormat
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct BufferAttributes
    {
        public uint MaxLength;
        public uint TargetLength;
        public uint Prebuffer;
        public uint MinimumRequest;
        public uint FragmentSize;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint pa_simple_new(
        nint server, string name, int direction, nint device, string streamName, SampleFormat* format, nint channelMap,
        BufferAttributes* buffer, int* error);

    [LibraryImport(Library)]
    private static partial int pa_simple_write(nint stream, void* data, nuint bytes, int* error);

    [LibraryImport(Library)]
    private static partial ulong pa_simple_get_latency(nint stream, int* error);

    [LibraryImport(Library)]
    private static partial void pa_simple_free(nint stream);

    [LibraryImport("libpulse.so.0")]
    private static partial nint pa_strerror(int error);
}
