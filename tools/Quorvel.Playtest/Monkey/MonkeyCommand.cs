namespace Quorvel.Playtest;

/// <summary>Lets the monkey loose, half of the time on a new save and half on a mid-game one.</summary>
public sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<double> _minutes;

    public MonkeyCommand()
        : base("monkey", "Plays at random; fails on an exception, a negative balance, a broken save or a dead end")
    {
        _minutes = Option("--minutes", "How long to play, in virtual time", 30.0);
    }

    public static Sightings LetLoose(DriverOptions options, TimeSpan duration)
    {
        var (sightings, whims) = (new Sightings(), new Random(options.Seed));
        options = options with { Services = services => services with { Authentication = new SlowSignIn(services.Authentication, whims) } };
        using (var game = new GameDriver(options))
        {
            new Monkey(game, sightings).Play(duration / 2);
        }

        using (var game = new GameDriver(options))
        {
            // Every other player has the fame for the whole city, with its clouds still to open.
            game.From(Saves.MidGame, save => save.AcquireFame(options.Seed % 2 * GigSetupHandler.Instance.FameToUnlockClubs[^1]));
            new Monkey(game, sightings).Play(duration / 2);
        }

        return sightings;
    }

    protected override object Play(ParseResult arguments, DriverOptions options) =>
        new { Passed = true, LetLoose(options, TimeSpan.FromMinutes(arguments.GetValue(_minutes))).Reached };
}
