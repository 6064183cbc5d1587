using Quorvel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop.Audio;

/// <summary>
/// The system's default loudspeaker through SDL, which runs the device on a thread of its own; our thread keeps the stream that it
/// takes from topped up.
/// </summary>
internal sealed unsafe class SdlFeed : IDisposable
{
    // The device's buffer, which the system holds: it carries the sound through a stall of any thread that feeds it, including the
    // device's own.
    private const int DeviceSamples = 1024;

    // The mix that waits in the stream for the device. It never falls below what the device takes at once, so that a stall of our
    // own thread, such as a collection, leaves no hole. With the device's buffer it stays within the music clock's lead less a slow
    // frame, so that a part that starts a frame late still joins; and as effects skip the lead, they wait behind no more than this.
    private const int Headroom = 1536;

    private const int BlockSamples = 256;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    private readonly Vector2[] _block = new Vector2[BlockSamples];
    private readonly DeviceOutput _output;
    private SDL_AudioDeviceID _device;
    private SDL_AudioStream* _stream;
    private int _deviceLatency = DeviceSamples;
    private Thread? _feeder;
    private volatile bool _closing;

    private SdlFeed(DeviceOutput output) => _output = output;

    /// <returns>The running feed, or nothing, and then why there is no sound.</returns>
    public static (SdlFeed? Feed, string? Failure) Open(DeviceOutput output)
    {
        var feed = new SdlFeed(output);

        // The sound system's own threads, such as the one that takes the server's requests, start as it opens and take on the
        // priority of the thread that opens it. Where the system does not allow the raise, they run as usual and the buffers have to do.
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        var failure = feed.Start();
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_NORMAL);
        if (failure is null)
        {
            return (feed, null);
        }

        feed.Dispose();
        return (null, failure);
    }

    public void Dispose()
    {
        _closing = true;
        _feeder?.Join();
        _feeder = null;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_device != 0)
        {
            SDL_CloseAudioDevice(_device);
            _device = 0;
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static int Queued(SDL_AudioStream* stream) => SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);

    private string? Start()
    {
        AlsaChatter.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DeviceSamples}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return SDL_GetError() ?? "";
        }

        if (SDL_GetCurrentAudioDriver() == "dummy")
        {
            return "the dummy driver does not keep time.";
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioEngine.SampleRate };
        _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (_device == 0)
        {
            return SDL_GetError() ?? "";
        }

        // What the device was granted, which may be other than what was asked for.
        SDL_AudioSpec deviceFormat;
        int deviceSamples;
        if (!SDL_GetAudioDeviceFormat(_device, &deviceFormat, &deviceSamples))
        {
            return SDL_GetError() ?? "";
        }

        _deviceLatency = (int)((long)deviceSamples * AudioEngine.SampleRate / deviceFormat.freq);
        _stream = SDL_CreateAudioStream(&format, &deviceFormat);
        if (_stream is null || !SDL_BindAudioStream(_device, _stream))
        {
            return SDL_GetError() ?? "";
        }

        Log.Info($"Sound: {SDL_GetCurrentAudioDriver()}, {deviceFormat.freq} Hz, a device buffer of {deviceSamples} samples");
        _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        _feeder.Start();
        return null;
    }

    /// <summary>The sound thread: it tops up the stream, and naps while it is full.</summary>
    private void Feed()
    {
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL);
        while (!_closing)
        {
            for (var queued = Queued(_stream); queued < Headroom; queued += BlockSamples)
            {
                _output.Render(_block, _deviceLatency + queued);
                fixed (Vector2* data = _block)
                {
                    SDL_PutAudioStreamData(_stream, (nint)data, _block.Length * sizeof(Vector2));
                }
            }

            Thread.Sleep(Nap);
        }
    }
}
