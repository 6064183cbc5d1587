using Quorvel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop.Audio;

/// <summary>
/// Feeds a stream of our own to the desktop's sound server from a thread of our own, block by block, as fast as the server takes them.
/// </summary>
internal sealed class PulseFeed : IDisposable
{
    // What the server holds for us, and so how long a pause of our thread, such as a collection, it carries through without a hole.
    // With a block in hand it stays within the music clock's lead less a slow frame, so that a part that starts a frame late still
    // joins; and as effects skip the lead, they wait behind no more than this.
    private const int BufferSamples = 2304;

    // How much room the server waits for before it asks for more; our blocks are as large.
    private const int BlockSamples = 256;

    private readonly Vector2[] _block = new Vector2[BlockSamples];
    private readonly DeviceOutput _output;
    private readonly Thread _feeder;
    private readonly ManualResetEventSlim _opened = new();
    private string? _failure;
    private volatile bool _closing;

    private PulseFeed(DeviceOutput output)
    {
        _output = output;
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
    }

    /// <summary>Whether to try the server at all: not where SDL has been told to play through another driver.</summary>
    public static bool IsWanted => Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") is null or "pulseaudio" or "pulse";

    /// <returns>The running feed, or nothing, and then why not.</returns>
    public static (PulseFeed? Feed, string? Failure) Open(DeviceOutput output)
    {
        var feed = new PulseFeed(output);
        feed._feeder.Start();
        feed._opened.Wait();
        feed._opened.Dispose();
        if (feed._failure is not { } failure)
        {
            Log.Info($"Sound: the desktop's sound server, {AudioEngine.SampleRate} Hz, a buffer of {BufferSamples} samples");
            return (feed, null);
        }

        feed.Dispose();
        return (null, failure);
    }

    public void Dispose()
    {
        // A server that hangs could hold the thread in a write; the game does not wait for it to quit.
        _closing = true;
        _feeder.Join(TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// The sound thread. It opens the stream itself, so that the client library's thread, which starts with it, takes on its raised
    /// priority; where the system does not allow the raise, both run as usual and the buffer has to do.
    /// </summary>
    private void Feed()
    {
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        (var stream, _failure) = PulseStream.Open(AudioEngine.SampleRate, BufferSamples, BlockSamples);
        _opened.Set();
        if (stream is null)
        {
            return;
        }

        using (stream)
        {
            // Until the server has played a little it cannot tell its latency; what it was asked for is close.
            var buffered = BufferSamples;
            do
            {
                buffered = stream.BufferedSamples(AudioEngine.SampleRate) ?? buffered;
                _output.Render(_block, buffered);
            }
            while (stream.Write(_block) && !_closing);
        }
    }
}
