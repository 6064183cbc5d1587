namespace Quorvel.Playtest;

/// <summary>Finds when the sound check's beat is heard in a recording: each start of its looping music.</summary>
public static class SoundCheckBeats
{
    private const int Template = 2048;
    private const int Coarse = 4;

    /// <returns>The moments of the beats, by the stamps of the sound's packets.</returns>
    public static List<double> Find(Taken taken, float[] clip)
    {
        var heard = Mono(taken.Sound);
        var beats = new List<double>();
        var from = 0;
        while (from + clip.Length + Template < heard.Length)
        {
            // The first beat is looked for all over one loop; each one after that near where the loop brings it.
            var (start, end) = beats.Count == 0 ? (from, from + clip.Length) : (from - 200, from + 200);
            var (best, _) = BestMatch(heard, clip, start, end, beats.Count == 0 ? Coarse : 1);
            (best, var score) = BestMatch(heard, clip, best - Coarse, best + Coarse, 1);
            if (score > 0.9)
            {
                beats.Add(taken.TimeOfSample(best));
            }

            from = best + clip.Length;
        }

        return beats;
    }

    /// <summary>The sound check's looping music, left and right summed.</summary>
    public static float[] Clip(string contentFolder) => Decode(Path.Combine(contentFolder, "sounds", "Calibration.ogg"));

    /// <summary>Where in the recording the start of a piece of music matches best, and how well (1 is exactly).</summary>
    internal static (int At, double Score) BestMatch(float[] heard, ReadOnlySpan<float> clip, int start, int end, int step)
    {
        var (best, bestScore) = (start, double.MinValue);
        for (var at = Math.Max(0, start); at < end && at + Template < heard.Length; at += step)
        {
            var score = Correlation(heard, clip, at);
            (best, bestScore) = score > bestScore ? (at, score) : (best, bestScore);
        }

        return (best, bestScore);
    }

    internal static float[] Mono(float[] interleaved) => [.. interleaved.Chunk(2).Select(pair => pair[0] + pair[^1])];

    /// <summary>An Ogg Vorbis file's sound, left and right summed.</summary>
    internal static float[] Decode(string file)
    {
        using var reader = new NVorbis.VorbisReader(file);
        var interleaved = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(interleaved, 0, interleaved.Length);
        return reader.Channels == 2 ? Mono(interleaved) : interleaved;
    }

    private static double Correlation(float[] heard, ReadOnlySpan<float> clip, int at)
    {
        var (cross, power, own) = (0.0, 0.0, 0.0);
        for (var i = 0; i < Template; i++)
        {
            (cross, power, own) = (cross + (heard[at + i] * clip[i]), power + (heard[at + i] * heard[at + i]), own + (clip[i] * clip[i]));
        }

        return cross / Math.Sqrt((power * own) + 1e-12);
    }
}
