namespace Quorvel.Engine;

/// <summary>Counts frames and the scaled and real time that they add up to.</summary>
internal sealed class FrameClock
{
    // After a stall the game carries on from where it was instead of leaping ahead.
    private const double LongestStep = 1 / 3.0;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    /// <summary>When the picture of this frame will be on screen, on the clock that input is stamped with.</summary>
    public double ShownAt { get; private set; }

    public int FrameRateCap { get; set; } = 60;

    public int VerticalSyncCount { get; set; }

    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="shownAt">When this frame will be seen; without it, a frame's time after the last one, unclamped.</param>
    public void Advance(double realSeconds, double? shownAt = null)
    {
        ShownAt = shownAt ?? (ShownAt + realSeconds);
        var step = Math.Min(realSeconds, LongestStep);
        Frame++;
        RealDelta = (float)step;
        Delta = (float)(step * Scale);
        RealElapsed += step;
        Elapsed += step * Scale;
    }
}
