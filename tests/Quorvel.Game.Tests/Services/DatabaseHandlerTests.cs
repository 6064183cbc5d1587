/*
 * Runs the backend client against a canned server and judges it mainly by how many requests of
 * each kind reach that server. A test first sets the server's answers or failures, then calls the
 * client or the save, lets game time pass, and counts last. Time matters because retries and late
 * answers are only handled while the game is stepped. The last two tests follow server messages on
 * to the screen, where they are read as text.
 */
using System.Net;

namespace Quorvel.Game.Tests.Services;

public sealed class DatabaseHandlerTests : BackendRig
{
    private static DatabaseHandler Backend => DatabaseHandler.Instance;

    [Fact]
    public void BoardsAndRanksAreCachedForEachPairOfIdsUntilForced()
    {
        // Joined without a separator, both pairs would give the key "123" and share an answer. The
        // rounds are a fetch, a cached answer, a fetch for the other pair and a forced fetch, so
        // three requests of each kind.
        foreach (var (gig, club, isForced) in new[] { ("1", "23", false), ("1", "23", false), ("12", "3", false), ("1", "23", true) })
        {
            Game.Await(Backend.GetTopScores(gig, club, isForced));
            Game.Await(Backend.GetPlayerRanking(gig, club, 10, isForced));
        }

        Assert.Equal((3, 3), (Server.CountOf("getLeaderboard"), Server.CountOf("getRanking")));
        // The ranking for this pair is cached by now, yet api version 1 must still throw.
        var outdated =
            Assert.Throws<BackendException>(() => Game.Await(Backend.GetPlayerRanking("1", "23", 10, apiV: 1, forceUpdate: false)));
        Assert.Equal(DatabaseHandler.ApiErrorMessage, outdated.Message);
    }

    [Fact]
    public void APostWhoseRefreshFailsIsTriedTwentyTimesTwentySecondsApart()
    {
        Server.Failing(HttpStatusCode.BadGateway, "getLeaderboard");

        Backend.PostHighscore("1", "1", 3, 500, apiV: 2, DifficultyLevel.Easy);
        // The wait is 20 seconds: after 19 there is still one post, after 21 there are two.
        Game.Run(19);
        Assert.Equal(1, Server.CountOf("postScore"));
        Game.Run(2);
        Assert.Equal(2, Server.CountOf("postScore"));
        // These 450 seconds bring the total to 471. The twentieth try falls at 19 × 20 = 380
        // seconds, so a twenty-first at 400 would be counted.
        for (var tenths = 0; tenths < 4500; tenths++)
        {
            Game.Step(0.1);
        }

        Assert.Equal(20, Server.CountOf("postScore"));
    }

    [Fact]
    public void NeitherAnOldScoreNorATestPlayersIsPosted()
    {
        Backend.PostHighscore("1", "1", 3, 500, apiV: 1, DifficultyLevel.Easy);
        // The second post has a valid api version, so only the test player can be what stops it.
        Save.SetToTestPlayer();
        Backend.PostHighscore("1", "1", 3, 500, apiV: 2, DifficultyLevel.Easy);
        Game.Run(1);

        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void AChallengeIsNoneUntilItCanBeReadAndThenStaysForTheRun()
    {
        // The trailing "s" makes the time unreadable as a number, so the challenge comes back as
        // null and must not be kept.
        Server.Answers["getChallengeTime"] = "3600s";
        Assert.Null(Game.Await(Backend.GetDailyChallenge()));
        Save.SetDailyChallengeNotification();
        Game.Run(0.5);

        Server.Answers["getChallengeTime"] = "3600";
        var challenge = Game.Await(Backend.GetDailyChallenge());
        // Two days is far beyond the 3600 seconds left, yet the same object must come back without
        // a fourth id request.
        Game.Clock.Advance(TimeSpan.FromDays(2));

        Assert.Same(challenge, Game.Await(Backend.GetDailyChallenge()));
        Assert.Equal(3, Server.CountOf("getChallengeId"));
    }

    [Fact]
    public void EachVisitToTheCityShowsOneMessageThatHasNotBeenSeen()
    {
        // The ids run against the list order, which shows that messages come up in the order sent.
        // The third visit has none left.
        Server.Answers["getMessages"] = """[{"id":4,"message":"First news"},{"id":2,"message":"Second news"}]""";
        var seen = new List<(bool, bool)>();

        for (var visit = 0; visit < 3; visit++)
        {
            Game.From();
            Game.Run(0.5);
            seen.Add((Game.Reads("First news"), Game.Reads("Second news")));
        }

        Assert.Equal([(true, false), (false, true), (false, false)], seen);
    }

    [Fact]
    public void AMessageThatArrivesInAClubWaitsForTheCity()
    {
        var answer = new TaskCompletionSource();
        Server.Answers["getMessages"] = """[{"id":4,"message":"Late news"}]""";
        Server.Delays["getMessages"] = answer.Task;
        Save.CheckServerMessages();
        Game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);

        // The answer is released only inside the club, and the second that follows lets it be
        // handled there before the scene changes.
        answer.SetResult();
        Game.Run(1);
        SceneLoader.Instance.LoadScene(Scenes.City);
        Game.WaitForScene(Scenes.City);

        Game.RunUntil(() => Game.Reads("Late news"));
    }
}
