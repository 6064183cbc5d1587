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
            var best = BestMatch(heard, clip, start, end, beats.Count == 0 ? Coarse : 1);
            best = BestMatch(heard, clip, best - Coarse, best + Coarse, 1);
            if (Correlation(heard, clip, best) > 0.9)
            {
                beats.Add(taken.TimeOfSample(best));
            }

            from = best + clip.Length;
        }

        return beats;
    }

    /// <summary>The sound check's looping music, left and right summed.</summary>
    public static float[] Clip(string contentFolder) => Decode(Path.Combine(contentFolder, "sounds", "Calibration.ogg"));

    private static int BestMatch(float[] heard, float[] clip, int start, int end, int step)
    {
        var (best, bestScore) = (start, double.MinValue);
        for (var at = Math.Max(0, start); at < end && at + Template < heard.Length; at += step)
        {
            var score = Correlation(heard, clip, at);
            (best, bestScore) = score > bestScore ? (at, score) : (best, bestScore);
        }

        return best;
    }

    private static double Correlation(float[] heard, float[] clip, int at)
    {
        var (cross, power, own) = (0.0, 0.0, 0.0);
        for (var i = 0; i < Template; i++)
        {
            (cross, power, own) = (cross + (heard[at + i] * clip[i]), power + (heard[at + i] * heard[at + i]), own + (clip[i] * clip[i]));
        }

        return cross / Math.Sqrt((power * own) + 1e-12);
    }

    private static float[] Mono(float[] interleaved) => [.. interleaved.Chunk(2).Select(pair => pair[0] + pair[^1])];

    private static float[] Decode(string file)
    {
        using var reader = new NVorbis.VorbisReader(file);
        var interleaved = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(interleaved, 0, interleaved.Length);
        return reader.Channels == 2 ? Mono(interleaved) : interleaved;
    }
}
