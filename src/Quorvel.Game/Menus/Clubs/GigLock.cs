namespace Quorvel.Game.Menus;

/// <summary>What stands between the player and a gig of an open club.</summary>
public enum GigLock
{
    None,

    /// <summary>The player has too few smileys in the club.</summary>
    Smileys,

    /// <summary>The flyer waits for a tap.</summary>
    Seal,

    /// <summary>The gig's wait has not begun, or is not over.</summary>
    Timer,
}
