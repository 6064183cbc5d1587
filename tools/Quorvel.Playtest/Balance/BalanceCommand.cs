namespace Quorvel.Playtest;

/// <summary>Plays gigs in every <see cref="Trial"/>. Its scores are what a gig's smiley thresholds are set by.</summary>
public sealed class BalanceCommand : PlaytestCommand
{
    private readonly Option<string[]> _gigs;
    private readonly Option<int> _seeds;

    public BalanceCommand()
        : base("balance", "Plays gigs accurately, sloppily and with one record, and holds the scores against their smiley thresholds")
    {
        _gigs = Option<string[]>("--gig", "A gig's or challenge's name; may be repeated, and without it all are played", []);
        _seeds = Option("--seeds", "On how many seeds each is played, counting up from --seed", 3);
    }

    public static Finding Measure(string gigName, DriverOptions options, int seeds)
    {
        var gig = Look(options, () => Gigs.Named(gigName));
        var plays = Trial.For(gig).ToDictionary(
            trial => trial,
            trial => Enumerable.Range(options.Seed, seeds).Select(seed => trial.Play(gigName, options with { Seed = seed })).ToList());
        return new Finding(
            gigName,
            gig.StarRequirements,
            plays.ToDictionary(play => play.Key.Name, play => play.Value.ConvertAll(report => report.Score)),
            [.. plays.Where(play => !play.Value.TrueForAll(play.Key.Allows)).Select(play => play.Key.Name)]);
    }

    protected override object Play(ParseResult arguments, DriverOptions options)
    {
        var names = arguments.GetValue(_gigs) is [_, ..] chosen
            ? chosen
            : Look(options, () => Gigs.All.Select(gig => gig.GigName).ToArray());
        var findings = Array.ConvertAll(names, name => Measure(name, options, arguments.GetValue(_seeds)));
        return new { Holds = findings.All(finding => finding.Faults.Length == 0), Gigs = findings };
    }

    // The catalogue is there only while a game runs.
    private static T Look<T>(DriverOptions options, Func<T> read)
    {
        using var game = new GameDriver(options);
        game.RunUntil(() => InitBool.Instance.quorvelInitialized);
        return read();
    }

    /// <summary>A gig's thresholds, the scores of each trial seed by seed, and the trials that earned what they should not.</summary>
    public sealed record Finding(string Gig, int[] Thresholds, Dictionary<string, List<int>> Scores, string[] Faults);
}
