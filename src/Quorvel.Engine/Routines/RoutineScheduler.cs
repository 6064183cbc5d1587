namespace Quorvel.Engine.Routines;

/// <summary>Resumes the routines whose waits are over, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        routine.Poll(Stage.Current.Clock, isEndOfFrame: false);
        _routines.Add(routine);
        return routine;
    }

    public void ResumeDue() => PollAll(isEndOfFrame: false);

    public void ResumeEndOfFrame()
    {
        PollAll(isEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void PollAll(bool isEndOfFrame)
    {
        var clock = Stage.Current.Clock;

        // Routines that start during this pass wait for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Poll(clock, isEndOfFrame);
        }
    }
}
