namespace Quorvel.Playtest;

/// <summary>What one frame cost the game, apart from whoever plays it. Drawing lasts until the renderer has finished.</summary>
public readonly record struct FrameCost(double LogicMs, double DrawingMs, long AllocatedBytes)
{
    public double Ms => LogicMs + DrawingMs;
}
