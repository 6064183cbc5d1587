namespace Quorvel.Game.Metagame;

/// <summary>The player's saved result on one leaderboard, be it a gig's or a challenge's.</summary>
/// <param name="BoardId">What the backend knows the gig or the challenge by.</param>
public sealed record Standing(GigSetupDefinition Gig, string BoardId, int Score, int Stars, int ApiVersion)
{
    private string ClubId => DatabaseHandler.IdText(Gig.ClubSetup.ClubId);

    public static Standing In(GigSetupDefinition gig)
    {
        var saved = Save.GetSavedGigData(gig);
        return new(gig, DatabaseHandler.IdText(gig.GigId), saved.Score, saved.Stars, saved.ApiVersion);
    }

    public static Standing In(GigSetupDefinition gig, ChallengeData challenge) =>
        new(gig, challenge.ID ?? "", challenge.Highscore, challenge.Stars, challenge.ApiVersion);

    /// <summary>In the kind of challenge that was selected last.</summary>
    public static Standing InSelectedChallenge(GigSetupDefinition gig) => In(gig, GigSetupHandler.Instance.CurrentChallengeType.Saved());

    /// <summary>Without a score that was set under another version of the backend, which does not count.</summary>
    public Standing UnderCurrentVersion() => ApiVersion == DatabaseHandler.Instance.ApiVersion ? this : this with { Score = 0 };

    public LeaderboardScoreUnit ToUnit() => new()
    {
        nick = Save.PlayerData.Name,
        score = Score,
        smileys = (byte)Stars,
        gig_id = (byte)Gig.GigId,
        club_id = (byte)Gig.ClubSetup.ClubId,
    };

    public Task<LeaderboardScoreUnit[]> GetTopScores(bool forceUpdate) =>
        DatabaseHandler.Instance.GetTopScores(BoardId, ClubId, forceUpdate);

    public Task<int> GetRanking() => DatabaseHandler.Instance.GetPlayerRanking(BoardId, ClubId, Score, ApiVersion, forceUpdate: false);

    /// <summary>The player just above and the one just below.</summary>
    public Task<LeaderboardRivals> GetRivals() => DatabaseHandler.Instance.GetPlayerRivals(BoardId, ClubId, Score, ApiVersion, count: 1);

    /// <summary>Asks for the rivals only if they are not known yet and there is a score to place.</summary>
    public async Task<LeaderboardRivals> GetRivalsUnless(LeaderboardRivals known) =>
        known.ranking <= 0 && Score > 0 ? await GetRivals() : known;
}
