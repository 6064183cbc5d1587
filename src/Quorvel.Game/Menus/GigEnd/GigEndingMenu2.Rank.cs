/*
 * Looks up the player's rank and opens the leaderboard. SetCurrentRank first shows a dash, then
 * replaces it once the task from RequestRank completes. With no score or in testing mode there is
 * no request, and the dash stays.
 */
namespace Quorvel.Game.Menus;

// The player's place on the gig's leaderboard.
public sealed partial class GigEndingMenu2
{
    public void OnLeaderboardPressed()
    {
        if (!_testing)
        {
            LeaderboardMenu.Show(_myGigsetup, IsChallenge);
        }
    }

    public async Task SetCurrentRank()
    {
        _currentRankText.Text = $"{Localize("Terms/CurrentRank")}:\n-";
        try
        {
            // Testing is checked first, so made-up figures cause no lookup of saved scores.
            if (!_testing && RequestRank() is { } request)
            {
                var rank = await request;
                // The menu can be destroyed during the await, and its label must not be written
                // after that.
                if (!IsDestroyed)
                {
                    _currentRankText.Text = $"{Localize("Terms/CurrentRank")}:\n{rank}";
                }
            }
        }
        catch (BackendException failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>Null when the player has no score to be ranked by.</summary>
    private Task<int>? RequestRank()
    {
        var backend = DatabaseHandler.Instance;
        var club = DatabaseHandler.IdText(_myGigsetup.ClubSetup.ClubId);
        if (IsChallenge)
        {
            var challenge = GigSetupHandler.Instance.CurrentChallengeType.Saved();
            // No saved challenge, a score of 0 or a null ID each give null.
            return challenge is { Highscore: > 0, ID: { } id } ? backend.GetPlayerRanking(id, club, challenge.Highscore, true) : null;
        }

        var best = Save.GetSavedGigData(_myGigsetup);
        return best.Score > 0
            ? backend.GetPlayerRanking(DatabaseHandler.IdText(best.GigId), club, best.Score, best.ApiVersion, true)
            : null;
    }
}
