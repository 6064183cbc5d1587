namespace Quorvel.Game.Core;

/// <summary>A daily or weekly challenge and the player's best result in it.</summary>
public sealed class ChallengeData
{
    public string? ID { get; set; }

    /// <summary>The challenge's place in its table of gigs, counted from 1.</summary>
    public int ChallengeIndex { get; set; }

    public DateTime EndsAt { get; set; }

    public int Highscore { get; set; }

    public byte Stars { get; set; }

    public int ApiVersion { get; set; }
}
