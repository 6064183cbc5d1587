using Quorvel.Engine.Audio;

namespace Quorvel.Composer.Tests;

/// <summary>Hears a committed file as the game does, and measures it.</summary>
internal static class Recording
{
    public static Clip Decode(string path)
    {
        var (sampleCount, sampleRate) = OggFile.ReadFormat(path);
        Assert.Equal(Clip.SampleRate, sampleRate);
        var samples = new PackedSample[sampleCount];
        OggFile.Decode(path, samples);
        var clip = new Clip(sampleCount, loops: true);
        for (var i = 0; i < sampleCount; i++)
        {
            clip.Frames[i] = new Stereo(samples[i].ToVector().X, samples[i].ToVector().Y);
        }

        return clip;
    }

    /// <summary>The level of one side of each frame, in dB.</summary>
    public static double Level(this IEnumerable<Stereo> frames, Func<Stereo, double> side) =>
        10 * Math.Log10(frames.Select(side).Average(sample => sample * sample));

    public static double Level(this Clip clip) => clip.Frames.Level(frame => frame.Mid);

    /// <summary>How far the wave moves from the sample before a position to the one at it.</summary>
    public static double JumpAt(this Clip clip, int position) => (clip.At(position) + clip.At(position - 1) * -1).Peak;

    /// <summary>The place within 30 ms of a position where the energy leaps most.</summary>
    public static int OnsetNear(this Clip clip, int position)
    {
        var (reach, window) = (Clip.Samples(0.03), Clip.Samples(0.01));
        var start = position - reach - window;
        var energy = new double[2 * (reach + window) + 1];
        for (var i = 1; i < energy.Length; i++)
        {
            energy[i] = energy[i - 1] + Math.Pow(clip.At(start + i).Mid, 2);
        }

        // The floor keeps a faint sound after silence from counting as a leap.
        var floor = 0.1 * window * energy[^1] / energy.Length;
        return start + Enumerable.Range(window, 2 * reach)
            .MaxBy(i => (energy[i + window] - energy[i]) / (energy[i] - energy[i - window] + floor));
    }

    private static Stereo At(this Clip clip, int position) => clip.Frames[(position + clip.Length) % clip.Length];
}
