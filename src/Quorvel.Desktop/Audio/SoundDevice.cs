using Quorvel.Engine.Audio;

namespace Quorvel.Desktop.Audio;

/// <summary>
/// The system's default loudspeaker, fed by a thread of our own that keeps the mix ahead of it: through a stream of our own where the
/// desktop's sound server takes one, and through SDL otherwise. Where there is none, the game runs silently on a stopwatch.
/// </summary>
/// <remarks>
/// SDL's own client for that server shares its lock with a thread that it runs at the lowest priority. On a busy machine that thread
/// holds the lock while it waits for a processor, and the device runs dry behind it; our stream has no such thread.
/// </remarks>
public sealed class SoundDevice : IDisposable
{
    private readonly IDisposable? _feed;

    public SoundDevice()
    {
        var output = new DeviceOutput(SdlTicks.Instance);
        string? failure = null;
        if (OperatingSystem.IsLinux() && PulseFeed.IsWanted)
        {
            (_feed, failure) = PulseFeed.Open(output);
        }

        if (_feed is null)
        {
            var serverFailure = failure;
            (_feed, failure) = SdlFeed.Open(output);
            if (_feed is not null && serverFailure is not null)
            {
                Log.Info($"Sound through SDL, as {serverFailure}");
            }
        }

        if (_feed is null)
        {
            Log.Warning($"No sound device, so the game runs silently: {failure}");
            Output = new SilentOutput(SdlTicks.Instance);
        }
        else
        {
            Output = output;
        }
    }

    public AudioOutput Output { get; }

    public void Dispose() => _feed?.Dispose();
}
