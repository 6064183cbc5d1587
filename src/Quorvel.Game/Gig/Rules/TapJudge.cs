namespace Quorvel.Game.Gig;

/// <summary>
/// Rates a tap on a lane by how far the marker was from the hitting line at the moment of the tap, in lane units (above is
/// early). The ratings reach as far on both sides of the line; a tap a little too early misses, and one earlier still means nothing.
/// </summary>
public sealed class TapJudge(LaneZones zones)
{
    public LaneZones Zones => zones;

    public TapVerdict Judge(float height)
    {
        var distance = MathF.Abs(height);
        if (distance <= zones.Perfect)
        {
            return TapVerdict.Hit(HittingPerformance.Perfect);
        }

        if (distance <= zones.Great)
        {
            return TapVerdict.Hit(HittingPerformance.Great);
        }

        if (distance <= zones.Good)
        {
            return TapVerdict.Hit(HittingPerformance.Good);
        }

        return height < zones.BufferGate ? TapVerdict.Miss : TapVerdict.Ignored;
    }
}
