/*
 * Sends scores and the player's name in the background through KeepTrying, which repeats a failed
 * attempt after a pause. The public methods return at once, so their callers learn nothing of the
 * outcome. PostHighscore first drops the results of test users and of another API version.
 */
namespace Quorvel.Game.Services;

// What the game sends, and tries again until it has arrived.
public sealed partial class DatabaseHandler
{
    private const int TimesToTryPost = 20;
    private const float SecondsBetweenAttempts = 20;

    /// <summary>Posts a result in the background and refreshes that gig's cached board and rank.</summary>
    public void PostHighscore(string gigId, string clubId, int stars, int score, int apiV, DifficultyLevel difficulty)
    {
        if (Save.PlayerData.TestUser)
        {
            Log.Info("[DatabaseHandler] PostHighscore skipped: TestUser");
            return;
        }

        if (apiV != ApiVersion)
        {
            Log.Warning($"[DatabaseHandler] PostHighscore skipped: apiV mismatch (got {apiV}, need {ApiVersion})");
            return;
        }

        Log.Info($"[DatabaseHandler] PostHighscore: score={score}, gig={ForLog(gigId)}, club={ForLog(clubId)}, diff={difficulty}, stars={stars}");
        KeepTrying(async attempt =>
        {
            var request = await Prepare("postScore", score, gigId, clubId, (int)difficulty, stars, "-", "-");
            Log.Info($"[DatabaseHandler] PostHighscore attempt {attempt}/{TimesToTryPost}: {request}...");
            var answer = await GetLoggingFailure(request, nameof(PostHighscore));
            Log.Info($"[DatabaseHandler] PostHighscore response: {request.Excerpt(answer)}");
            // Both refreshes are forced because the caches may still hold the board and rank from
            // before this post.
            await GetTopScores(gigId, clubId, forceUpdate: true);
            await GetPlayerRanking(gigId, clubId, score, apiV, forceUpdate: true);
        }).Forget();
    }

    /// <summary>Sends the saved player name in the background.</summary>
    public void UpdateUser() =>
        KeepTrying(async _ => await backend.Get(await Prepare("updateUser", Save.PlayerData.Name))).Forget();

    /// <summary>
    /// Only a BackendException leads to another attempt; any other exception ends the loop at once.
    /// When every attempt has failed, the task ends without an exception. The last attempt starts
    /// at least 19 × 20 = 380 seconds after the first.
    /// </summary>
    private static async Task KeepTrying(Func<int, Task> send)
    {
        for (var attempt = 1; attempt <= TimesToTryPost; attempt++)
        {
            try
            {
                // The delegate builds its request anew each time, so a token that was missing can
                // still be fetched, and UpdateUser sends the name saved by then.
                await send(attempt);
                return;
            }
            catch (BackendException failure)
            {
                LogFailure(failure);
            }

            await Wait.Seconds(SecondsBetweenAttempts);
        }
    }
}
