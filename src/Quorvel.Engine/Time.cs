namespace Quorvel.Engine;

/// <summary>The frame clock and the wall clock of the running stage. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame on the game's clock, which <see cref="Scale"/> slows or stops.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    public static float RealDelta => Stage.Current.Clock.RealDelta;

    /// <summary>Time on the game's clock since the start.</summary>
    public static double Elapsed => Stage.Current.Clock.Elapsed;

    public static double RealElapsed => Stage.Current.Clock.RealElapsed;

    /// <summary>
    /// When the picture of this frame will be on screen, in seconds on the clock that input events are stamped with. The music
    /// clock stands for this moment.
    /// </summary>
    public static double ShownAt => Stage.Current.Clock.ShownAt;

    public static long Frame => Stage.Current.Clock.Frame;

    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    public static TimeProvider WallClock => Stage.Current.Options.WallClock;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => WallClock.GetLocalNow().DateTime;
}
