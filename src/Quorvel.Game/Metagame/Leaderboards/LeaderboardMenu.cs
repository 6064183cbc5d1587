/*
 * Opens the screen and fills it in the background for a gig or for the challenge kind selected
 * last. Fill sets the heading first and the rows only once top scores and rivals are both there,
 * so after a backend failure the heading stands without new rows.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The leaderboard of one gig or challenge, as a screen of its own.</summary>
public sealed partial class LeaderboardMenu : Menu<LeaderboardMenu>
{
    private LeaderboardRivals _myPlayerRange = new();

    public static void Show(GigSetupDefinition gig, bool challenge)
    {
        Open();
        (challenge ? Instance.SetupChallengeLeaderboard(gig) : Instance.SetupLeaderboard(gig)).Forget();
    }

    public static void Hide() => Close();

    private Task SetupLeaderboard(GigSetupDefinition gig) => Fill(Standing.In(gig));

    private Task SetupChallengeLeaderboard(GigSetupDefinition gig) => Fill(Standing.InSelectedChallenge(gig));

    private async Task Fill(Standing standing)
    {
        ShowGig(standing);
        try
        {
            var topScores = await standing.GetTopScores(forceUpdate: false);
            // Asks only while the known ranking is 0 or less and the player has a score.
            _myPlayerRange = await standing.GetRivalsUnless(_myPlayerRange);
            _rows.Show(topScores, _myPlayerRange, standing.ToUnit());
        }
        catch (BackendException failure)
        {
            Log.Error(failure.Message);
        }
    }
}
