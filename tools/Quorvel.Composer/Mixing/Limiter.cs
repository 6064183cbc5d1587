namespace Quorvel.Composer.Mixing;

/// <summary>Keeps peaks under a ceiling by turning down smoothly ahead of them, so that nothing is delayed or clipped.</summary>
public static class Limiter
{
    private const double AttackPerSample = 1.0 / 130;
    private const double ReleasePerSample = 1.0 / 1300;

    public static void Apply(Clip clip, double ceiling)
    {
        var gains = Array.ConvertAll(clip.Frames, frame => Math.Min(1, ceiling / frame.Peak));
        var span = clip.Loops ? 2 * clip.Length : clip.Length;
        var gain = 1.0;
        for (var i = span - 1; i >= 0; i--)
        {
            gains[i % clip.Length] = gain = Math.Min(gains[i % clip.Length], gain + AttackPerSample * (1 - gain));
        }

        for (var i = 0; i < span; i++)
        {
            gains[i % clip.Length] = gain = Math.Min(gains[i % clip.Length], gain + ReleasePerSample * (1 - gain));
        }

        clip.Amplify(position => gains[position]);
    }
}
