namespace Quorvel.Composer.Notation;

/// <summary>One sixteenth of a pattern. The value is a note's pitch or a chord tone's index.</summary>
public readonly record struct Step(StepKind Kind, int Value = 0, double Velocity = Step.Normal, bool IsSlidInto = false)
{
    public const double Ghost = 0.35;
    public const double Normal = 0.75;
    public const double Accent = 1;
}
