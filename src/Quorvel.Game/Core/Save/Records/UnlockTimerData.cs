namespace Quorvel.Game.Core;

/// <summary>When the wait for a gig to open began.</summary>
public sealed class UnlockTimerData
{
    public int LevelId { get; set; }

    public DateTime UnlockStarted { get; set; }
}
