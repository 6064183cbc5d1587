namespace Quorvel.Game.Gig;

/// <summary>What a tap means for one marker of its lane: a hit with its rating, a miss, or nothing.</summary>
public readonly record struct TapVerdict(TapOutcome Outcome, HittingPerformance Rating)
{
    public static TapVerdict Miss => new(TapOutcome.Missed, default);

    public static TapVerdict Ignored => new(TapOutcome.Ignored, default);

    public static TapVerdict Hit(HittingPerformance rating) => new(TapOutcome.Hit, rating);
}
