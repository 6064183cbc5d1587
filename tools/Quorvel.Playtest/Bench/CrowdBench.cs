namespace Quorvel.Playtest;

/// <summary>Compares the logic of the fullest gig with that of the same gig and four times its dancers.</summary>
internal static class CrowdBench
{
    private const int Multiple = 4;

    public static void Measure(GameDriver game, Figures figures)
    {
        game.DrawsFrames = false;

        // Code that is still being compiled would make whichever crowd comes first look slow.
        LogicMs(game, crowds: 1);
        figures.Note("crowd_growth", LogicMs(game, Multiple) / LogicMs(game, crowds: 1));
    }

    private static double LogicMs(GameDriver game, int crowds)
    {
        var bot = FullestGig.Enter(game);
        for (var crowd = 1; crowd < crowds; crowd++)
        {
            FullestGig.AddCrowd();
        }

        var times = new List<double>();
        game.Stepped += Record;
        bot.PlayToTheEnd();
        game.Stepped -= Record;
        FullestGig.Leave(game);
        return Figures.Median(times);

        void Record(FrameCost cost) => times.Add(cost.LogicMs);
    }
}
