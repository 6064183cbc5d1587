namespace Quorvel.Engine.Routines;

/// <summary>What a routine yields, or an asynchronous method awaits, to be resumed later on the main thread.</summary>
public readonly struct Wait
{
    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null, int frames = 0)
    {
        Type = kind;
        Duration = seconds;
        Condition = condition;
        Frames = frames;
    }

    internal enum Kind
    {
        NextFrame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Until,
    }

    public static Wait NextFrame => default;

    /// <summary>Until just before this frame is drawn; a second one in a row takes a whole frame.</summary>
    public static Wait EndOfFrame => EndOfFrames(1);

    internal Kind Type { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal int Frames { get; }

    /// <summary>So many <see cref="EndOfFrame"/> waits in a row.</summary>
    public static Wait EndOfFrames(int count) => new(Kind.EndOfFrame, frames: count);

    /// <summary>On the game's clock, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Until the condition holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public WaitAwaiter GetAwaiter() => new(this, null);
}
