namespace Quorvel.Playtest;

/// <summary>One way of playing a gig with bags at its stated power, and the smileys that this may earn.</summary>
public sealed record Trial(string Name, DifficultyLevel Difficulty, int FewestSmileys, int MostSmileys)
{
    private const double SloppyErrorMs = 80;

    private double ErrorMs { get; init; }

    private int RecordLimit { get; init; } = int.MaxValue;

    /// <summary>
    /// Accurate play earns all of a difficulty's smileys, one record left running never three, and sloppy play on Hard never all.
    /// Sloppy play on Easy and Normal may earn anything; its score is what the local backend's rivals are drawn from.
    /// A challenge is played on its own difficulty only.
    /// </summary>
    public static IEnumerable<Trial> For(GigSetupDefinition gig)
    {
        DifficultyLevel[] difficulties = gig is ChallengeGigSetupDefinition challenge
            ? [challenge.DifficultyLevel]
            : [DifficultyLevel.Easy, DifficultyLevel.Normal, DifficultyLevel.Hard];
        foreach (var difficulty in difficulties)
        {
            var all = difficulty.MostSmileys();
            yield return new Trial($"accurate {difficulty}", difficulty, all, all);
            yield return new Trial($"one record {difficulty}", difficulty, 0, 2) { RecordLimit = 1 };
            var mostWhenSloppy = difficulty == DifficultyLevel.Hard ? all - 1 : all;
            yield return new Trial($"sloppy {difficulty}", difficulty, 0, mostWhenSloppy) { ErrorMs = SloppyErrorMs };
        }
    }

    public bool Allows(GigReport report) => report.Smileys >= FewestSmileys && report.Smileys <= MostSmileys;

    public GigReport Play(string gigName, DriverOptions options)
    {
        using var game = new GameDriver(options);
        var bot = game.StartGig(() => Gigs.Named(gigName), Difficulty);
        (bot.ErrorMs, bot.RecordLimit) = (ErrorMs, RecordLimit);
        return bot.PlayToTheEnd();
    }
}
