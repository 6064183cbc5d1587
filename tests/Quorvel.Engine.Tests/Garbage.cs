namespace Quorvel.Engine.Tests;

/// <summary>Measures what a piece of work allocates.</summary>
internal static class Garbage
{
    /// <summary>The least of a few runs: a collection on another thread can add to one run's count what was never allocated.</summary>
    public static long BytesOf(Action work) => Enumerable.Range(0, 3).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
