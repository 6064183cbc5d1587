namespace Quorvel.Engine.Routines;

/// <summary>Fire-and-forget without losing the failure.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself; if it fails, the failure is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not "async void": a test runner would wait for that to end, and it may be waiting for a frame that never comes.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Unhandled(failure);
        }
    }
}
