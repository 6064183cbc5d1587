namespace Quorvel.Composer.Synthesis;

/// <summary>One note for a voice to play. Times are in samples.</summary>
public sealed record Note(int Start, int Length, double Pitch, double Velocity)
{
    /// <summary>The pitches that the note slides on to without being struck again, timed from its start.</summary>
    public IReadOnlyList<(int Offset, double Pitch)> Slides { get; init; } = [];

    /// <summary>How many notes or chords came before it in its part; a singer takes the next syllable for each.</summary>
    public int Ordinal { get; init; }

    public double Pan { get; init; }
}
