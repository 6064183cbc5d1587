namespace Quorvel.Engine.Audio;

/// <summary>Stands in for a missing sound device: a stopwatch keeps the tempo, and nothing is heard.</summary>
public sealed class SilentOutput(TimeProvider stopwatch) : AudioOutput(renders: false)
{
    private readonly long _started = stopwatch.GetTimestamp();

    internal override long ReadHeardSample(double frameSeconds, double? shownAt) =>
        (long)(stopwatch.GetElapsedTime(_started).TotalSeconds * AudioEngine.SampleRate);
}
