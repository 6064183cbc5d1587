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

    public int FrameRateCap { get; set; } = 60;

    public int VerticalSyncCount { get; set; }

    public void Advance(double realSeconds)
    {
        var step = Math.Min(realSeconds, LongestStep);
        Frame++;
        RealDelta = (float)step;
        Delta = (float)(step * Scale);
        RealElapsed += step;
        Elapsed += step * Scale;
    }
}
