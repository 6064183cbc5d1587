using System.Net;

namespace Quorvel.Playtest;

/// <summary>
/// A gig's leaderboard on this machine, among the rival DJs; from a server without scores, without an answer, and with the player
/// between two rivals.
/// </summary>
public sealed class LeaderboardTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        Visit("leaderboard-local");
        game.RestartWith(new CannedBackend { Answers = { ["getLeaderboard"] = "[]", ["getRivals"] = """{"ranking":1}""" } });
        Visit("leaderboard-empty");
        game.RestartWith(new CannedBackend().Failing(HttpStatusCode.InternalServerError, "getLeaderboard"));
        Visit("leaderboard-unavailable");
        game.RestartWith(new CannedBackend());
        Visit("leaderboard-rivals");

        void Visit(string name)
        {
            game.Press("Club1");
            game.Run(1);
            game.Press("Leaderboard");
            album.Take(game, name);
        }
    }
}
