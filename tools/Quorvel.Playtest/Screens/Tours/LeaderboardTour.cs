using System.Net;

namespace Quorvel.Playtest;

/// <summary>A gig's leaderboard without scores, without an answer, and with the player between two rivals.</summary>
public sealed class LeaderboardTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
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
