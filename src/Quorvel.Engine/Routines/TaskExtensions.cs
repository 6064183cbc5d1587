namespace Quorvel.Engine.Routines;

/// <summary>Fire-and-forget without losing the failure.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself; if it fails, the failure is logged.</summary>
    public static async void Forget(this Task task)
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
