namespace Quorvel.Composer.Synthesis;

/// <summary>The raw tone of a voice. Waves with edges have them rounded over two samples, to keep aliasing down.</summary>
public sealed class Oscillator(Patch patch, Random random)
{
    private static readonly double[] MetalRatios = [1, 1.4827, 1.8003, 2.5461, 2.6303, 3.8967];

    private readonly PluckedString? _string = patch.Wave == Wave.String ? new PluckedString(random) : null;

    // A lone oscillator starts in phase, so that every kick and bass note has the same punch.
    private double _cycles = patch.Unison > 1 || patch.Wave == Wave.Metal ? 64 * random.NextDouble() : 0;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="tone">The tone envelope, from 0 to 1.</param>
    public double Next(double step, double tone)
    {
        var angle = Math.Tau * _cycles;
        var sample = patch.Wave switch
        {
            Wave.Sine => Math.Sin(angle),
            Wave.Saw => Saw(_cycles, step),
            Wave.Pulse => Pulse(_cycles, step, patch.Width),
            Wave.Fm => Math.Sin(angle + patch.Index * (0.2 + 0.8 * tone) * Math.Sin(patch.Ratio * angle)),
            Wave.Organ => Organ(angle, tone),
            Wave.String => _string!.Next(1 / step),
            Wave.Metal => Metal(step),
            _ => random.NextSigned(),
        };
        _cycles += step;
        return sample;
    }

    /// <summary>A falling ramp, whose fundamental is in phase with a sine's.</summary>
    private static double Saw(double cycles, double step)
    {
        var phase = cycles - Math.Floor(cycles);
        var ramp = 1 - 2 * phase;
        if (phase < step)
        {
            return ramp - Math.Pow(1 - phase / step, 2);
        }

        return phase > 1 - step ? ramp + Math.Pow(1 - (1 - phase) / step, 2) : ramp;
    }

    private static double Pulse(double cycles, double step, double width) => Saw(cycles, step) - Saw(cycles - width, step);

    private double Organ(double angle, double tone)
    {
        var upper = (0.3 + 0.7 * tone) * Math.Sin(3 * angle) + 0.25 * Math.Sin(4 * angle) + tone * 0.3 * Math.Sin(6 * angle);
        return 0.5 * (Math.Sin(angle) + 0.55 * Math.Sin(2 * angle) + patch.Index * (upper + 0.12 * Math.Sin(8 * angle)));
    }

    private double Metal(double step)
    {
        var sum = 0.0;
        foreach (var ratio in MetalRatios)
        {
            sum += Pulse(_cycles * ratio, step * ratio, 0.5);
        }

        return sum / 3;
    }
}
