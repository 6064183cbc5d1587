namespace Quorvel.Game.Gig;

/// <summary>The three things that a tap can do to a marker.</summary>
public enum TapOutcome
{
    Ignored,
    Hit,
    Missed,
}
