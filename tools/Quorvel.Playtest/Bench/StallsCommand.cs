using Quorvel.Desktop;

namespace Quorvel.Playtest;

/// <summary>Walks the tours and times the frames of the city, to find the screens that open late or scroll unevenly.</summary>
public sealed class StallsCommand : PlaytestCommand
{
    // Drawing only some frames keeps the walk short. Each is charged with the logic of those before it, so no stall slips through.
    private const int FramesBetweenPictures = 6;

    private readonly Option<string> _only;

    public StallsCommand()
        : base("stalls", "Prints the median and the longest frame, in milliseconds, on the way to each screen of the city") =>
        _only = Option("--only", "Walk only the tours whose names start with this", "");

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var screens = new Dictionary<string, double[]>();
        foreach (var tour in Tour.Named(arguments.GetValue(_only)!))
        {
            using var game = new GameDriver(options with { Window = WindowUse.Screenshots });
            game.From(tour.IsForNewPlayer ? _ => { } : Saves.MidGame, tour.Prepare);
            WarmUp.Run(game.Stage, game.Window!);
            var album = new Album(folder: null);
            var frames = Watch(game, album);
            tour.Walk(game, album);
            foreach (var way in frames.Where(frame => frame.Picture < album.Names.Count).GroupBy(frame => frame.Picture, frame => frame.Ms))
            {
                screens[album.Names[way.Key]] = [Figures.Median(way), way.Max()];
            }
        }

        return screens;
    }

    private static List<(int Picture, double Ms)> Watch(GameDriver game, Album album)
    {
        var frames = new List<(int, double)>();
        var (count, ms) = (0, 0.0);
        game.Stepped += cost =>
        {
            var isInCity = game.Stage.Scenes.ActiveIndex == (int)Scenes.City;
            ms = isInCity && !LoadingUiHandler.Instance.IsUp ? ms + cost.Ms : 0;
            if (game.DrawsFrames && ms > 0)
            {
                frames.Add((album.Names.Count, Math.Round(ms, 1)));
                ms = 0;
            }

            game.DrawsFrames = isInCity && ++count % FramesBetweenPictures == 0;
        };
        return frames;
    }
}
