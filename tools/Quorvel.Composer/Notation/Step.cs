namespace Quorvel.Composer.Notation;

public enum StepKind
{
    Rest,
    Hold,

    /// <summary>Strikes a drum, or the current chord on an instrument that has pitch.</summary>
    Hit,

    /// <summary>Two hits in the time of one.</summary>
    Roll,

    Note,

    /// <summary>One note of the current chord, counted from the bottom and on through the octaves above.</summary>
    ChordTone,
}

/// <summary>One sixteenth of a pattern. The value is a note's pitch or a chord tone's index.</summary>
public readonly record struct Step(StepKind Kind, int Value = 0, double Velocity = Step.Normal, bool IsSlidInto = false)
{
    public const double Ghost = 0.35;
    public const double Normal = 0.75;
    public const double Accent = 1;
}
