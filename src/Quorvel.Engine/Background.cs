namespace Quorvel.Engine;

/// <summary>Runs slow work off the main thread; on virtual time, on the spot. Awaiting it resumes on the main thread.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work)
    {
        if (!Stage.IsRunning || Stage.Current.Options.IsRealTime)
        {
            return Task.Run(work);
        }

        try
        {
            return Task.FromResult(work());
        }
        catch (Exception failure)
        {
            return Task.FromException<T>(failure);
        }
    }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}
