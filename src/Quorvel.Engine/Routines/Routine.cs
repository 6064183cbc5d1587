/*
 * Steps an iterator across frames: Poll asks IsDue whether the last yielded wait is over, and
 * Resume then runs to the next yield and works out when that wait ends. The routine counts as
 * ended once the iterator finishes, a step or condition throws, Stop is called or the owner's
 * epoch differs from the one stored at the start.
 */
namespace Quorvel.Engine.Routines;

/// <summary>A method that runs over many frames, pausing at every <see cref="Wait"/> that it yields.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    private readonly int _epoch;
    private Wait _wait;
    /// <summary>
    /// Starts at 0, and the default wait is NextFrame, so the first poll outside the end of a frame
    /// runs the first step at once.
    /// </summary>
    private long _earliestFrame;
    private double _dueAt;
    private int _frameEndsLeft;
    private bool _ended;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps = steps;
        _owner = owner;
        _epoch = owner?.RoutineEpoch ?? 0;
        _ended = owner is { IsDestroyed: true };
    }

    public bool IsRunning => !_ended && (_owner is null || _owner.RoutineEpoch == _epoch);

    public void Stop() => _ended = true;

    /// <summary>Runs to the next wait if the present one is over.</summary>
    internal void Poll(FrameClock clock, bool isEndOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(clock, isEndOfFrame))
            {
                Resume(clock);
            }
        }
        catch (Exception failure)
        {
            Stop();
            Log.Unhandled(failure);
        }
    }

    private bool IsDue(FrameClock clock, bool isEndOfFrame)
    {
        if (_wait.Type == Wait.Kind.EndOfFrame || isEndOfFrame)
        {
            // Each end-of-frame poll counts one down: EndOfFrames(3) goes 2, 1, 0 and resumes on
            // the third.
            return _wait.Type == Wait.Kind.EndOfFrame && isEndOfFrame && --_frameEndsLeft <= 0;
        }

        return clock.Frame >= _earliestFrame && _wait.Type switch
        {
            Wait.Kind.Seconds => clock.Elapsed >= _dueAt,
            Wait.Kind.RealSeconds => clock.RealElapsed >= _dueAt,
            Wait.Kind.Until => _wait.Condition!(),
            _ => true,
        };
    }

    private void Resume(FrameClock clock)
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _frameEndsLeft = _wait.Frames;
        // Even Seconds(0) or a condition that already holds waits for a later frame.
        _earliestFrame = clock.Frame + 1;
        _dueAt = _wait.Duration + (_wait.Type == Wait.Kind.RealSeconds ? clock.RealElapsed : clock.Elapsed);
    }
}
