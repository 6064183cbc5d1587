namespace Quorvel.Composer.Notation;

/// <summary>A chord symbol, such as Am9, and the way a keyboard player would voice it.</summary>
public sealed class Chord
{
    private const double ClashPenalty = 6;

    // Ninths and elevenths leave their root to the bass.
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 2, 4, 7],
        ["m9"] = [2, 3, 7, 10],
        ["maj9"] = [2, 4, 7, 11],
        ["m11"] = [3, 5, 7, 10],
        ["11"] = [2, 5, 7, 10],
        ["13"] = [2, 4, 9, 10],
    };

    private readonly int[] _pitchClasses;

    public Chord(string symbol)
    {
        if (symbol[0] is < 'A' or > 'G' || !Qualities.TryGetValue(symbol[1..], out var intervals))
        {
            throw new ScoreException($"There is no chord \"{symbol}\".");
        }

        _pitchClasses = [.. intervals.Select(interval => (Pitch.ClassOf(symbol[0]) + interval) % 12)];
    }

    /// <summary>The close voicing nearest to a pitch, lowest note first, which keeps the movement between chords small.</summary>
    public int[] VoiceAround(int register) =>
        Enumerable.Range(register - 12, 13)
            .Select(lowest => Enumerable.Range(lowest, 12).Where(pitch => _pitchClasses.Contains(pitch % 12)).ToArray())
            .MinBy(voicing => Math.Abs(voicing.Average() - register) + (HasExposedSemitone(voicing) ? ClashPenalty : 0))!;

    private static bool HasExposedSemitone(int[] voicing) => voicing[1] - voicing[0] == 1 || voicing[^1] - voicing[^2] == 1;
}
