namespace Quorvel.Playtest;

/// <summary>Takes a playtest straight into a gig, past the city's menus.</summary>
public static class Gigs
{
    private const double FlightSeconds = 0.5;

    /// <summary>The career's gigs, then those of the challenges.</summary>
    public static IEnumerable<GigSetupDefinition> All => GigSetupHandler.Instance.Gigs
        .Union(MasterCatalog.Instance.Content.Challenges.DailyChallenges)
        .Union(MasterCatalog.Instance.Content.Challenges.WeeklyChallenges);

    public static GigSetupDefinition Named(string name) =>
        All.FirstOrDefault(gig => gig.GigName == name) ?? throw new PlaytestFailure($"No gig is named \"{name}\".");

    public static GigSetupDefinition WithLevel(int levelId) =>
        GigSetupHandler.Instance.Gigs.FirstOrDefault(gig => gig.LevelId == levelId)
            ?? throw new PlaytestFailure($"No gig has the level {levelId}.");

    /// <summary>Starts from a fresh save with bags at the gig's stated power, and returns when the records are within reach.</summary>
    public static GigBot StartGig(this GameDriver game, int levelId, DifficultyLevel difficulty) =>
        game.StartGig(() => WithLevel(levelId), difficulty);

    /// <summary>The same for any gig, which is looked up anew after the restart.</summary>
    public static GigBot StartGig(this GameDriver game, Func<GigSetupDefinition> gig, DifficultyLevel difficulty) =>
        game.From(Saves.PastTheTutorial, _ => Loadouts.PackFor(gig(), difficulty)).EnterGig(gig(), difficulty);

    /// <summary>Enters a gig with the bags as they are, and returns when the records are within reach.</summary>
    public static GigBot EnterGig(this GameDriver game, GigSetupDefinition gig, DifficultyLevel difficulty, ChallengeType? challenge = null)
    {
        GigSetupHandler.Instance.SelectGig(gig, difficulty, challenge is not null, challenge ?? default);
        SceneLoader.Instance.LoadScene(Scenes.Club);
        return game.WaitForRecords();
    }

    /// <summary>Waits for the club that is loading, and returns when the records are within reach.</summary>
    public static GigBot WaitForRecords(this GameDriver game)
    {
        game.WaitForScene(Scenes.Club);
        game.RunUntil(() => RecordBagHandler.Instance.BagsEnabled);
        game.Run(FlightSeconds);
        return new GigBot(game);
    }
}
