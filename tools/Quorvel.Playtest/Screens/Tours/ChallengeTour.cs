/*
 * Pictures the board as the game starts, then once for each backend answer or failure. Visit
 * restarts the game with the given backend, opens the board and takes the picture. The highscores
 * are written to the save before the visits that are to show them.
 */
using System.Net;

namespace Quorvel.Playtest;

/// <summary>The challenge board: empty, crowded, with a prize to claim, and in each way that it can fail.</summary>
public sealed class ChallengeTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        game.Press("Challenges");
        album.Take(game, "challenge-daily");
        game.Press("Terms/ChallengeRewards");
        album.Take(game, "challenge-prizes");
        game.Back();
        game.Press("Terms/ChallengeWeekly");
        album.Take(game, "challenge-weekly");

        Save.SetResultDailyChallenge(new ChallengeData { Highscore = 9120, Stars = 3 });
        Visit(new CannedBackend().Failing(HttpStatusCode.InternalServerError, "getRanking"), "challenge-claim-failed");
        Visit(new CannedBackend { Answers = { ["getRanking"] = """{"ranking":1}""" } }, "challenge-claim-first");
        // Must be the last visit before the claim: the press below needs the board that this one
        // leaves open.
        Visit(new CannedBackend(), "challenge-claim");
        game.Press("Terms/ChallengeClaim");

        Save.SetResultDailyChallenge(new ChallengeData { Highscore = 14380, Stars = 2 });
        Visit(new CannedBackend(), "challenge-rivals");
        // Nothing ever completes this task, so the answer stays pending and the picture shows the
        // board still waiting.
        Visit(new CannedBackend { Delays = { ["getChallengeId"] = new TaskCompletionSource().Task } }, "challenge-waiting");
        Visit(new CannedBackend().Failing(HttpStatusCode.InternalServerError, "getLeaderboard"), "challenge-board-loading");
        // The same call fails as in the visit above, but with Forbidden in place of a server
        // error, which gives the outdated board a picture of its own.
        Visit(new CannedBackend().Failing(HttpStatusCode.Forbidden, "getLeaderboard"), "challenge-board-outdated");
        Visit(new CannedBackend().Failing(HttpStatusCode.InternalServerError, "getChallengeId"), "challenge-unavailable");
        Visit(new CannedBackend().Failing(HttpStatusCode.Forbidden, "getChallengeId"), "challenge-outdated");

        // The restart comes first, so a visit need not go back from the page that the last one
        // left open.
        void Visit(CannedBackend backend, string name)
        {
            game.RestartWith(backend);
            game.Press("Challenges");
            album.Take(game, name);
        }
    }
}
