namespace Quorvel.Game.Core;

/// <summary>One gig's best result.</summary>
public sealed class GigData
{
    /// <summary>Results with a gig id from here on are dropped at start-up.</summary>
    public const int FirstDiscardedGigId = 1000;

    public int ClubId { get; set; }

    public int GigId { get; set; }

    public int LevelId { get; set; }

    public int Score { get; set; }

    /// <summary>The number of smileys.</summary>
    public int Stars { get; set; }

    /// <summary>The version of the backend under which the score was set.</summary>
    public int ApiVersion { get; set; }
}
