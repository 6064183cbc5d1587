using System.Diagnostics;
using Quorvel.Desktop;

namespace Quorvel.Playtest;

/// <summary>Plays the fullest gig from its first record to its end, drawing every frame with no cap.</summary>
internal static class FrameBench
{
    private const double BudgetMs = 1000.0 / 60;
    private const int BareFrames = 1000;

    /// <param name="pictures">A folder for pictures of the gig's busiest moments, taken before the frames are timed; none, without.</param>
    public static void Measure(GameDriver game, Figures figures, string? pictures = null)
    {
        game.DrawsFrames = true;
        var bot = FullestGig.Enter(game);
        var bare = BareLoop(game.Window!);
        var (whole, mixing) = (new List<FrameCost>(1 << 14), new List<FrameCost>(1 << 14));
        bot.PlayUntil(() => bot.RecordsPlayed > 0);
        if (pictures is not null)
        {
            TakePictures(game, bot, pictures);
        }

        var collections = GC.CollectionCount(2);
        game.Stepped += Record;
        bot.PlayToTheEnd();
        game.Stepped -= Record;
        collections = GC.CollectionCount(2) - collections;

        var bareMs = Figures.Median([.. bare, .. BareLoop(game.Window!)]);
        var frameMs = Figures.Median(mixing.Select(cost => cost.Ms));
        var p99Ms = Figures.Percentile(mixing.Select(cost => cost.Ms), 99);
        figures.Note("bare_ms", bareMs);
        figures.Note("frame_ms", frameMs);
        figures.Note("p99_ms", p99Ms);
        figures.Note("longest_frame_ms", whole.Max(cost => cost.Ms));
        figures.Note("frame_ratio", frameMs / bareMs);
        figures.Note("p99_ratio", p99Ms / frameMs);
        figures.Note("over_budget_share", mixing.Count(cost => cost.Ms > BudgetMs) / (double)mixing.Count);
        figures.Note("logic_share", mixing.Average(cost => cost.LogicMs) / BudgetMs);
        figures.Note("bytes_per_frame", whole.Average(cost => cost.AllocatedBytes));
        figures.Note("gen2_collections", collections);
        FullestGig.Leave(game);

        void Record(FrameCost cost)
        {
            whole.Add(cost);
            if (GameController.Instance.MixingMode)
            {
                mixing.Add(cost);
            }
        }
    }

    // The same moments in every run, as the bot and the crowd follow the seed: early in a mix, and further on in it.
    private static void TakePictures(GameDriver game, GigBot bot, string folder)
    {
        var album = new Album(folder);
        bot.PlayUntil(() => GameController.Instance.MixingMode && bot.Hits >= 3);
        album.Take(game, "fullest-gig-mixing", settleSeconds: 0);
        bot.PlayUntil(() => GameController.Instance.MixingMode && bot.Hits >= 12);
        album.Take(game, "fullest-gig-later", settleSeconds: 0);
    }

    private static List<double> BareLoop(GameWindow window)
    {
        var times = new List<double>();
        while (times.Count < BareFrames)
        {
            var start = Stopwatch.GetTimestamp();
            window.ShowNothing();
            window.WaitUntilDrawn();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }
}
