namespace Quorvel.LocalServices.Videos;

/// <summary>The spots, in the order in which they are shown.</summary>
internal sealed record SpotReel(Spot[] Spots)
{
    public static SpotReel Load() => Tuning.Load<SpotReel>("spots", reel =>
    {
        ContentRule.Require(reel.Spots is { Length: > 0 }, "there has to be a spot.");
        ContentRule.Each("spots", reel.Spots, spot => ContentRule.Require(spot.Slogans is { Length: 3 }, "a spot has three slogans."));
    });
}
