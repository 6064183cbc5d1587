namespace Quorvel.Composer.Notation;

/// <summary>What happens on one step of a pattern.</summary>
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
