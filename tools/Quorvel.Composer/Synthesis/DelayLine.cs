namespace Quorvel.Composer.Synthesis;

/// <summary>Remembers the last samples of a signal.</summary>
public sealed class DelayLine(int capacity)
{
    private readonly double[] _samples = new double[System.Numerics.BitOperations.RoundUpToPowerOf2((uint)capacity + 2)];
    private int _written;

    public void Write(double sample) => _samples[_written++ & (_samples.Length - 1)] = sample;

    /// <summary>The sample of so many writes ago; 1 is the latest.</summary>
    public double Read(int delay) => _samples[(_written - delay) & (_samples.Length - 1)];

    public double Read(double delay) => double.Lerp(Read((int)delay), Read((int)delay + 1), delay - (int)delay);
}
