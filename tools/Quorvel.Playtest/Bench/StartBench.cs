/*
 * Launches the program as a separate process several times, each on its own empty temporary data
 * folder, and notes the median number of seconds until a line of its output ends with the
 * first-frame message.
 */
using System.Diagnostics;
using Quorvel.Desktop;

namespace Quorvel.Playtest;

/// <summary>Starts the real program on a new save, and times it from the outside until it reports its first picture.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static void Measure(Figures figures) =>
        figures.Note("first_frame_s", Figures.Median(Enumerable.Range(0, Starts).Select(_ => SecondsToFirstFrame())));

    private static double SecondsToFirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-bench-");
        var path = Path.Combine(AppContext.BaseDirectory, QuorvelGame.Title);
        // Started before the process, so the time to create it counts too.
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo(path, ["--data-dir", folder.FullName]) { RedirectStandardOutput = true })!;
        try
        {
            while (program.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(GameWindow.FirstFrameMessage, StringComparison.Ordinal))
                {
                    return clock.Elapsed.TotalSeconds;
                }
            }

            // ReadLine gives null once the output closes, so an early exit lands here instead of
            // waiting forever.
            throw new PlaytestFailure("The program ended before it showed anything.");
        }
        finally
        {
            // Also runs after a failure. The folder goes last, when the ended program no longer
            // holds files in it.
            program.Kill();
            program.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
