namespace Quorvel.Engine.Audio;

/// <summary>
/// Feeds a sound device from a thread of its own. Between blocks a stopwatch carries the clock and eases it toward the device's
/// count; if the device stalls the clock runs on, and the mix catches up when the device returns.
/// </summary>
/// <param name="stopwatch">The clock that frames and input are stamped with.</param>
public sealed class DeviceOutput(TimeProvider stopwatch) : AudioOutput(renders: true)
{
    private const double EasingPerSecond = 2;
    private const long StallSamples = AudioEngine.SampleRate / 12;

    // A frame is on screen a few frames after it begins at most; more is a stamp from another clock.
    private const double LongestWayToScreen = 0.25;

    private readonly long _started = stopwatch.GetTimestamp();

    // Each is the heard sample minus the stopwatch: as the device last reported it, and as the music clock has it.
    private long _deviceOffset;
    private double _clockOffset;

    private long StopwatchSamples => (long)(stopwatch.GetElapsedTime(_started).TotalSeconds * AudioEngine.SampleRate);

    /// <summary>Called on the sound thread for the next block, left in X and right in Y.</summary>
    /// <param name="block">The block to fill.</param>
    /// <param name="bufferedSamples">How many samples the device still has to play before this block.</param>
    public void Render(Span<Vector2> block, int bufferedSamples)
    {
        var offset = Mixer!.Time - bufferedSamples - StopwatchSamples;
        var behind = (long)Volatile.Read(ref _clockOffset) - offset;
        if (behind > StallSamples)
        {
            Mixer.Skip(behind);
            offset += behind;
        }

        Volatile.Write(ref _deviceOffset, offset);
        Mixer.Render(block);
    }

    internal override long ReadHeardSample(double frameSeconds, double? shownAt)
    {
        var error = Volatile.Read(ref _deviceOffset) - _clockOffset;
        Volatile.Write(ref _clockOffset, _clockOffset + (error * Math.Min(1, frameSeconds * EasingPerSecond)));
        var now = stopwatch.GetTimestamp() / (double)stopwatch.TimestampFrequency;
        var toScreen = shownAt is { } moment ? Math.Clamp(moment - now, 0, LongestWayToScreen) : 0;
        return StopwatchSamples + (long)_clockOffset + (long)Math.Round(toScreen * AudioEngine.SampleRate);
    }
}
