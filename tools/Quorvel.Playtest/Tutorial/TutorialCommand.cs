/*
 * Plays the tutorial to its end with a Pupil and reports the game seconds it took. Play either
 * makes one run, with pictures and a LessonWatch looking on, or lets CollectSaves gather saves
 * along the way. FinishFrom then plays on from each gathered save in a game of its own, so a
 * restart run costs one full playthrough plus one for every save.
 */
namespace Quorvel.Playtest;

/// <summary>Plays the tutorial from an empty data folder.</summary>
public sealed class TutorialCommand : PlaytestCommand
{
    private readonly Option<bool> _clumsy;
    private readonly Option<bool> _restarts;
    private readonly Option<string?> _out;

    public TutorialCommand()
        : base("tutorial", "Finishes the tutorial by doing only what the hand, the text box and the dialogs ask")
    {
        _clumsy = Option("--clumsy", "Miss most markers, and press other controls and the back key at every step", false);
        _restarts = Option("--restarts", "For every save point: stop there, start again and play to the end", false);
        _out = Option<string?>("--out", "A folder for a picture of each step", null);
    }

    /// <summary>Plays the tutorial, and answers the save as it stood on reaching and on leaving each save point.</summary>
    public static List<(string Point, string Save)> CollectSaves(GameDriver game, bool isClumsy = false)
    {
        var saves = new List<(string Point, string Save)>();
        var path = Path.Combine(game.DataFolder, GameDataHandler.SaveFileName);
        new Pupil(game) { IsClumsy = isClumsy, Moved = Keep }.PlayToTheEnd();
        // Distinct drops the second copy where a point has a single save: A1, A2, A3, B1 becomes
        // A1, A3, B1.
        return [.. saves.GroupBy(save => save.Point).SelectMany(point => new[] { point.First(), point.Last() }.Distinct())];

        void Keep()
        {
            // Runs after every move, so a text equal to the last one kept is skipped. The file may
            // not exist yet in the first frames.
            if (File.Exists(path) && File.ReadAllText(path) is var text && (saves.Count == 0 || text != saves[^1].Save))
            {
                saves.Add((GameDataHandler.Instance.TutorialSavePoint.ToString(), text));
            }
        }
    }

    public static void FinishFrom((string Point, string Save) saved, DriverOptions options, bool isClumsy = false)
    {
        using var game = new GameDriver(options);
        // The driver must exist first, because it supplies the data folder, and the save must be
        // in place before the pupil's first move.
        File.WriteAllText(Path.Combine(game.DataFolder, GameDataHandler.SaveFileName), saved.Save);
        try
        {
            new Pupil(game) { IsClumsy = isClumsy }.PlayToTheEnd();
        }
        catch (PlaytestFailure failure)
        {
            // Adds the save point, which the pupil's own message can't tell; other exceptions pass
            // through unchanged.
            throw new PlaytestFailure($"After a restart at {saved.Point}: {failure.Message}", failure);
        }
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var (isClumsy, folder) = (arguments.GetValue(_clumsy), arguments.GetValue(_out));
        List<(string, string)> saves = [];
        Dictionary<string, double>? lesson = null;
        double seconds;
        var needsWindow = folder is not null && options.Window == WindowUse.None;
        using (var game = new GameDriver(needsWindow ? options with { Window = WindowUse.Screenshots } : options))
        {
            if (arguments.GetValue(_restarts))
            {
                saves = CollectSaves(game, isClumsy);
            }
            else
            {
                var (album, watch) = (new Album(folder), new LessonWatch(game));
                // Pupil calls Looked before it fumbles, so the picture shows the step before any
                // stray presses.
                var pupil = new Pupil(game) { IsClumsy = isClumsy, Looked = step => album.Take(game, step, settleSeconds: 0), Moved = watch.Look };
                pupil.PlayToTheEnd();
                // Only a player who misses makes the lesson's steps come at once; one who hits may take a text down by doing what it says.
                if (isClumsy)
                {
                    lesson = pupil.MissedTheFirstCross
                        ? watch.Check()
                        : throw new PlaytestFailure("The clumsy player never let the first cross of the first mix go by.");
                }
            }

            seconds = Math.Round(game.Seconds, 1);
        }

        // Starts only after the first game is disposed, and the first failure stops the remaining
        // restarts. Their time is not in the reported seconds.
        saves.ForEach(saved => FinishFrom(saved, options, isClumsy));
        return new { Complete = true, Seconds = seconds, Restarts = saves.Count, LessonTextSeconds = lesson };
    }
}
