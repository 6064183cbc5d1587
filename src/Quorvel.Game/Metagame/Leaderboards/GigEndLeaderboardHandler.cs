/*
 * Fetches the top scores, then the rivals, and hands both to RankedRows with the player's own
 * line. If either request fails, the rows stay as they were and a warning is logged.
 */
namespace Quorvel.Game.Metagame;

/// <summary>A bare board of the gig just played, always fetched afresh.</summary>
public sealed class GigEndLeaderboardHandler : Element
{
    private readonly RankedRows _rows = new(() => new GigEndLeaderboardRowScript());

    public GigEndLeaderboardHandler() => AddChild(_rows);

    /// <summary>
    /// A plain gig's score from another backend version counts as 0, for which RankedRows shows the
    /// best six.
    /// </summary>
    public void ShowLeaderboard(GigSetupDefinition gig) =>
        Fill(GigSetupHandler.Instance.ChallengeMode ? Standing.InSelectedChallenge(gig) : Standing.In(gig).UnderCurrentVersion()).Forget();

    private async Task Fill(Standing standing)
    {
        try
        {
            _rows.Show(await standing.GetTopScores(forceUpdate: true), await standing.GetRivals(), standing.ToUnit());
        }
        catch (BackendException failure)
        {
            Log.Warning($"Leaderboard setup failed: {failure.Message}");
        }
    }
}
