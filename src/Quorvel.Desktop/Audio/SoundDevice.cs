using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvel.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop.Audio;

/// <summary>The system's default loudspeaker. Where there is none, the game runs silently on a stopwatch.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // Small enough that the device's buffer leaves most of the music clock's lead for slow frames.
    private const int BlockSamples = 512;

    private readonly Vector2[] _block = new Vector2[4 * BlockSamples];
    private readonly DeviceOutput _deviceOutput = new(TimeProvider.System);
    private GCHandle<SoundDevice> _self;
    private SDL_AudioStream* _stream;
    private int _bufferedSamples = BlockSamples;

    public SoundDevice()
    {
        _self = new GCHandle<SoundDevice>(this);
        if (Open() is { } failure)
        {
            Log.Warning($"No sound device, so the game runs silently: {failure}");
            Close();
            Output = new SilentOutput(TimeProvider.System);
        }
        else
        {
            Output = _deviceOutput;
        }
    }

    public AudioOutput Output { get; }

    public void Dispose()
    {
        Close();
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMoreWanted(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<SoundDevice>.FromIntPtr(self).Target.Feed(stream, bytesWanted / sizeof(Vector2));

    /// <returns>Why there is no sound, or nothing if the device runs.</returns>
    private string? Open()
    {
        AlsaChatter.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockSamples}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return SDL_GetError() ?? "";
        }

        if (SDL_GetCurrentAudioDriver() == "dummy")
        {
            return "the dummy driver does not keep time.";
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioEngine.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnMoreWanted, GCHandle<SoundDevice>.ToIntPtr(_self));
        if (_stream is null)
        {
            return SDL_GetError() ?? "";
        }

        int deviceSamples;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &format, &deviceSamples))
        {
            _bufferedSamples = (int)((long)deviceSamples * AudioEngine.SampleRate / format.freq);
        }

        return SDL_ResumeAudioStreamDevice(_stream) ? null : SDL_GetError() ?? "";
    }

    private void Feed(SDL_AudioStream* stream, int samples)
    {
        for (var fed = 0; fed < samples;)
        {
            var block = _block.AsSpan(0, Math.Min(samples - fed, _block.Length));
            _deviceOutput.Render(block, _bufferedSamples + fed);
            fixed (Vector2* data = block)
            {
                SDL_PutAudioStreamData(stream, (nint)data, block.Length * sizeof(Vector2));
            }

            fed += block.Length;
        }
    }

    private void Close()
    {
        // Destroying the stream waits for a callback that is under way, and closes the device.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
