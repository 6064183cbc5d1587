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

    public static (int Actions, int Restarts) LetLoose(DriverOptions options, TimeSpan duration, bool isMidGame)
    {
        using var game = new GameDriver(options);
        var monkey = new Monkey(isMidGame ? game.From(Saves.MidGame) : game);
        monkey.Play(duration);
        return (monkey.Actions, monkey.Restarts);
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var half = TimeSpan.FromMinutes(arguments.GetValue(_minutes) / 2);
        var (newGame, midGame) = (LetLoose(options, half, isMidGame: false), LetLoose(options, half, isMidGame: true));
        return new { Passed = true, Actions = newGame.Actions + midGame.Actions, Restarts = newGame.Restarts + midGame.Restarts };
    }
}
