namespace Quorvel.Composer.Synthesis;

/// <summary>A string as a wave that runs round a delay line and loses a little of its treble on each lap.</summary>
public sealed class PluckedString(Random random)
{
    private const double Damping = 0.3;
    private const double PickPosition = 0.17;

    private readonly DelayLine _line = new(Clip.Samples(0.05));
    private double _previous;
    private int _age;

    /// <param name="period">The length of one cycle, in samples.</param>
    public double Next(double period)
    {
        var arriving = _line.Read(period - Damping);
        var sample = 0.997 * double.Lerp(arriving, _previous, Damping);
        _previous = arriving;
        if (_age < period)
        {
            sample += (_age < PickPosition * period ? 1 - PickPosition : -PickPosition) + 0.2 * random.NextSigned();
            _age++;
        }

        _line.Write(sample);
        return sample;
    }
}
