/*
 * Checks the boards that the game makes up itself when it has no server. One test lets bots of
 * different skill play real gigs and compares where their scores rank; the other posts a score
 * after a restart and looks for it on the board. Both go through DatabaseHandler as online play
 * does, and force updates so that cached answers do not hide a change. Each test has a game of its
 * own, disposed of at the end.
 */
namespace Quorvel.Game.Tests.Services;

// Without a server, the boards hold the city's other DJs, with the scores that the gigs really give.
public sealed class RivalBoardTests : IDisposable
{
    private const int Level = 1;

    private readonly GameDriver _game = new();

    private static DatabaseHandler Backend => DatabaseHandler.Instance;

    private static (string Gig, string Club) Board =>
        (DatabaseHandler.IdText(Gigs.WithLevel(Level).GigId), DatabaseHandler.IdText(Gigs.WithLevel(Level).ClubSetup.ClubId));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GigsPlayedWithMoreSkillRankHigherAndAMiddlingOneAmongNeighbours()
    {
        (double ErrorMs, int RecordLimit)[] players = [(0, 1), (80, int.MaxValue), (0, int.MaxValue)];
        // The players are exact timing with a single record, timing 80 ms off, and exact timing
        // without a limit. ToArray plays each gig once, here; left lazy, every later use of the
        // scores would play them again.
        var scores = players.Select(player =>
        {
            var bot = _game.StartGig(Level, DifficultyLevel.Hard);
            (bot.ErrorMs, bot.RecordLimit) = (player.ErrorMs, player.RecordLimit);
            return bot.PlayToTheEnd().Score;
        }).ToArray();
        var (gig, club) = Board;
        // Answers are cached by gig and club, so without forcing, one score could get the rank of
        // another.
        var ranks = Array.ConvertAll(scores, score => _game.Await(Backend.GetPlayerRanking(gig, club, score, forceUpdate: true)));
        // A score of zero comes after all the others, so its rank less one is the number of
        // rivals: rank 31 means 30.
        var field = _game.Await(Backend.GetPlayerRanking(gig, club, 0, forceUpdate: true)) - 1;

        // On Hard: one record left running is a beginner's score, sloppy play beats only Easy and Normal's best.
        var ranked = $"Scores {string.Join(", ", scores)} ranked {string.Join(", ", ranks)} of {field}.";
        // With 30 rivals, the single record must rank below 20, sloppy play from 4 to 14, and
        // exact play within the first 3.
        Assert.True(ranks[0] > field * 2 / 3 && ranks[1] > field / 10 && ranks[1] < field / 2 && ranks[2] <= field / 10, ranked);

        var gigData = Gigs.WithLevel(Level);
        var sloppy = new GigData { GigId = gigData.GigId, ClubId = gigData.ClubSetup.ClubId, Score = scores[1], ApiVersion = 2 };
        var neighbours = _game.Await(Backend.GetPlayerRivals(sloppy, count: 1));
        Assert.Equal(ranks[1], neighbours.ranking);
        // A rival with an equal score counts as lower, so only the upper side is strict.
        Assert.True(neighbours.higher!.Single().score > scores[1] && neighbours.lower!.Single().score <= scores[1]);
        Assert.All([neighbours.higher![0], neighbours.lower![0]], line => Assert.True(line.nick is { Length: > 3 } && line.smileys <= 5));
    }

    [Fact]
    public void TheBoardIsTheSameAfterARestartAndABetterScoreClimbsIt()
    {
        _game.From(Saves.PastTheTutorial);
        var (gig, club) = Board;
        var before = Lines(_game.Await(Backend.GetTopScores(gig, club, forceUpdate: true)));
        // The last line of the board just fetched: ten points more is enough to get on it, and ten
        // fewer gives a rank to compare with.
        var middle = _game.Await(Backend.GetTopScores(gig, club))[^1].score;
        var rankBelow = _game.Await(Backend.GetPlayerRanking(gig, club, middle - 10, forceUpdate: true));

        _game.Restart();
        _game.WaitForScene();
        Backend.PostHighscore(gig, club, stars: 3, score: middle + 10, apiV: 2, DifficultyLevel.Hard);
        // The post is answered outside the game's steps. Fetching the board before this log line
        // could miss the new score.
        _game.Await(() => _game.TimesLogged("PostHighscore response") == 1);
        var after = Lines(_game.Await(Backend.GetTopScores(gig, club, forceUpdate: true)));

        Assert.Equal(10, before.Length);
        // Only lines above the new score are compared, since those below it move down a place.
        Assert.Equal([.. before.Where(line => line.Score > middle + 10)], after.TakeWhile(line => line.Score > middle + 10));
        var rank = _game.Await(Backend.GetPlayerRanking(gig, club, middle + 10, forceUpdate: true));
        // Ranks count from one, array positions from zero.
        Assert.Equal((Player.Name, middle + 10), after[rank - 1]);
        Assert.True(rank < rankBelow, $"The score climbed from rank {rankBelow} only to {rank}.");
    }

    private static (string Nick, int Score)[] Lines(LeaderboardScoreUnit[] board) => [.. board.Select(line => (line.nick!, line.score))];
}
