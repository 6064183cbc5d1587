using NWaves.Filters.BiQuad;

namespace Quorvel.Composer.Mixing;

/// <summary>Measures level as the ear does: the deepest bass counts for less, the treble for more, and pauses not at all.</summary>
public static class Loudness
{
    private const int Block = 21168;
    private const double PauseBelowLoudest = 0.2;

    /// <summary>In dB relative to full scale.</summary>
    public static double Of(Clip clip)
    {
        var weighted = clip
            .Filtered(() => new HighPassFilter(38.0 / Clip.SampleRate, q: 0.5))
            .Filtered(() => new HighShelfFilter(1500.0 / Clip.SampleRate, q: 1, gain: 4));
        var powers = weighted.Frames.Chunk(Block)
            .Select(block => block.Sum(frame => frame.Left * frame.Left + frame.Right * frame.Right) / Block)
            .ToArray();
        var threshold = powers.Max() * PauseBelowLoudest;
        return 10 * Math.Log10(powers.Where(power => power >= threshold).Average()) - 0.7;
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static void Set(Clip clip, double decibels)
    {
        var gain = Gain(decibels - Of(clip));
        clip.Amplify(_ => gain);
    }
}
