using System.Diagnostics;

namespace Quorvel.Playtest;

/// <summary>Goes from the city into a mix and back, time after time, and watches what stays behind.</summary>
internal static class MemoryBench
{
    private const int SettlingTrips = 2;
    private const int Trips = 20;

    // What a scene shows takes its memory whether it is drawn sixty times a second or six.
    private const int FramesBetweenPictures = 10;

    public static void Measure(GameDriver game, Figures figures)
    {
        var frame = 0;
        var managed = (Committed: 0L, Heap: 0L);
        game.Stepped += DrawNowAndThen;
        var settled = Travel(game, SettlingTrips, ref managed);
        var last = Travel(game, Trips - SettlingTrips, ref managed);
        game.Stepped -= DrawNowAndThen;

        using var process = Process.GetCurrentProcess();
        figures.Note("peak_mb", process.PeakWorkingSet64 / Figures.Megabyte);
        figures.Note("managed_committed_mb", managed.Committed / Figures.Megabyte);
        figures.Note("managed_heap_mb", managed.Heap / Figures.Megabyte);
        figures.Note("growth_mb", last.Live - settled.Live);
        figures.Note("resident_growth_mb", last.Resident - settled.Resident);

        void DrawNowAndThen(FrameCost _) => game.DrawsFrames = ++frame % FramesBetweenPictures == 0;
    }

    /// <param name="managed">
    /// The bytes that the collector had taken from the system, and those its heap held, at its last collection before the mix
    /// where it had taken the most; kept from one call to the next.
    /// </param>
    /// <returns>The megabytes of live objects afterwards, and those of the whole process, with its pictures and driver.</returns>
    private static (double Live, double Resident) Travel(GameDriver game, int trips, ref (long Committed, long Heap) managed)
    {
        for (var trip = 0; trip < trips; trip++)
        {
            var bot = FullestGig.Enter(game);
            bot.PlayUntil(() => bot.Hits > 0);
            if (GC.GetGCMemoryInfo() is var now && now.TotalCommittedBytes > managed.Committed)
            {
                managed = (now.TotalCommittedBytes, now.HeapSizeBytes);
            }

            FullestGig.Leave(game);
        }

        var live = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (live / Figures.Megabyte, Environment.WorkingSet / Figures.Megabyte);
    }
}
