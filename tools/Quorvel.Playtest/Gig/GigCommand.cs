/*
 * Starts a gig from a fresh save and returns what the bot's play to the end yields, which the base
 * command prints. The options are created once in the constructor and read when Play runs.
 */
namespace Quorvel.Playtest;

/// <summary>Plays one whole gig.</summary>
public sealed class GigCommand : PlaytestCommand
{
    private readonly Option<int> _level;
    private readonly Option<DifficultyLevel> _difficulty;
    private readonly Option<int> _fps;
    private readonly Option<double> _errorMs;

    public GigCommand()
        : base("gig", "Plays a whole gig from a fresh save, with bags at the gig's stated power")
    {
        _level = Option("--level", "The gig's level id", 1);
        _difficulty = Option("--difficulty", "The difficulty", DifficultyLevel.Normal);
        _fps = Option("--fps", "Frames a second", 60);
        _errorMs = Option("--error-ms", "The standard deviation of the taps from the beat", 0.0);
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var fps = arguments.GetValue(_fps);
        // Zero or less is refused before a driver exists; the exception becomes the base command's
        // error report.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fps);
        using var game = new GameDriver(options with { FramesPerSecond = fps });
        var bot = game.StartGig(arguments.GetValue(_level), arguments.GetValue(_difficulty));
        // The bot exists only once the records are within reach, so its error is set between the
        // start and the first tap.
        bot.ErrorMs = arguments.GetValue(_errorMs);
        return bot.PlayToTheEnd();
    }
}
