/*
 * Runs one career with a Careerist on a single game driver and returns a summary of the outcome,
 * with the gig-by-gig diary only on request.
 */
namespace Quorvel.Playtest;

/// <summary>Plays a whole career from an empty data folder.</summary>
public sealed class CareerCommand : PlaytestCommand
{
    private readonly Option<bool> _diary;

    public CareerCommand()
        : base("career", "Plays from a new save to the last gig through the real screens, without paying real money") =>
        _diary = Option("--diary", "Also report every gig after the tutorial", false);

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        using var game = new GameDriver(options);
        var player = new Careerist(game);
        player.PlayToTheEnd();
        // Filled in before the driver is disposed, as the day and the hours are read from it.
        // Complete is false when the career stopped at its cap on gigs.
        return new
        {
            Complete = Careerist.IsDone,
            GigsPlayed = player.GigsPlayed,
            Days = player.Day,
            HoursPlayed = Math.Round(game.Seconds / 3600, 1),
            Smileys = GigSetupHandler.Instance.Gigs.ToDictionary(gig => gig.LevelId, Save.GetSavedStarsForGig),
            Diary = arguments.GetValue(_diary) ? player.Diary : [],
        };
    }
}
