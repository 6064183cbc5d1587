using NWaves.Filters.BiQuad;

namespace Quorvel.Composer.Mixing;

/// <summary>The effects of a mixing channel.</summary>
public static class Effects
{
    private const double FlatQ = 0.707;

    public static Clip HighPassed(this Clip clip, double cutoff) =>
        clip.Filtered(() => new HighPassFilter(cutoff / Clip.SampleRate, FlatQ));

    public static Clip LowPassed(this Clip clip, double cutoff) => clip.Filtered(() => new LowPassFilter(cutoff / Clip.SampleRate, FlatQ));

    /// <summary>A resonant low-pass that travels from one cutoff to another, and swings back just before the loop comes round.</summary>
    public static Clip Swept(this Clip clip, double from, double to)
    {
        const double Turn = 0.98;
        var left = new StateVariableFilter(FilterKind.Low, resonance: 0.45);
        var right = new StateVariableFilter(FilterKind.Low, resonance: 0.45);
        return clip.Through(memory: 0.3, (position, frame) =>
        {
            var progress = (double)position / clip.Length;
            var cutoff = from * Math.Pow(to / from, Math.Min(progress / Turn, (1 - progress) / (1 - Turn)));
            left.Tune(cutoff, progress);
            right.Tune(cutoff, progress);
            return new Stereo(left.Process(frame.Left), right.Process(frame.Right));
        });
    }

    /// <summary>Copies whose delays drift in opposite directions, a whole number of times in the clip.</summary>
    public static Clip Chorused(this Clip clip, double amount)
    {
        var line = new DelayLine(Clip.Samples(0.03));
        var cycles = Math.Ceiling(0.6 * Clip.Seconds(clip.Length));
        return clip.Through(memory: 0.1, (position, frame) =>
        {
            var drift = Clip.Samples(0.0018) * Math.Sin(Math.Tau * cycles * position / clip.Length);
            line.Write(frame.Mid);
            return frame + new Stereo(line.Read(Clip.Samples(0.012) + drift), line.Read(Clip.Samples(0.017) - drift)) * amount;
        });
    }

    /// <summary>The echoes alone, bouncing from ear to ear and growing duller.</summary>
    public static Clip Echoes(this Clip clip, int delay)
    {
        const double Feedback = 0.5;
        var (left, right) = (new DelayLine(delay), new DelayLine(delay));
        var dulled = 0.0;
        return clip.HighPassed(300).Through(memory: 10 * Clip.Seconds(delay), (_, frame) =>
        {
            var echo = new Stereo(left.Read(delay), right.Read(delay));
            dulled += 0.45 * (frame.Mid + 0.8 * Feedback * echo.Right - dulled);
            left.Write(dulled);
            right.Write(1.4 * Feedback * echo.Left);
            return echo;
        });
    }

    /// <summary>Side-chain pumping: the clip drops out of the way just before each beat and swells back by the off-beat.</summary>
    public static void Duck(this Clip clip, double depth, double samplesPerBeat)
    {
        const double Lead = 0.03;
        const double Recovery = 0.52;
        clip.Amplify(position =>
        {
            var phase = position / samplesPerBeat % 1;
            var nearness = Math.Max(0, Math.Max(1 - phase / Recovery, 1 - (1 - phase) / Lead));
            return 1 - depth * nearness * nearness * (3 - 2 * nearness);
        });
    }
}
