namespace Quorvel.Game.Core;

/// <summary>One random generator for each thread, so that a shuffle shares no state with another thread's.</summary>
public static class ThreadSafeRandom
{
    private static ThreadLocal<Random> _local = new(() => new Random(0));

    /// <summary>A uniform integer from 0 up to, but not including, the limit.</summary>
    public static int Next(int limit) => _local.Value!.Next(limit);

    /// <summary>Starts afresh from the run's seed, so that a run can be repeated. Each thread gets a seed of its own.</summary>
    internal static void Reseed(int seed)
    {
        var threads = 0;
        _local.Dispose();
        _local = new(() => new Random(unchecked((31 * seed) + Interlocked.Increment(ref threads))));
    }
}
