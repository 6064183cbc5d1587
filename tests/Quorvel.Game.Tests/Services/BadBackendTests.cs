/*
 * Plays one session, from login through the challenge page and a leaderboard to the end of a gig,
 * against a server that fails in a chosen way. ServerWith prepares the fault before the game
 * starts. The session must go on without long frames, keep the local progress and never upload,
 * since no cloud copy could be read to compare with.
 */
namespace Quorvel.Game.Tests.Services;

public sealed class BadBackendTests
{
    public enum Trouble
    {
        RefusesConnections,
        Hangs,
        Forbidden,
        ServerError,
        Garbage,
        HugeBody,
    }

    [Theory]
    [InlineData(Trouble.RefusesConnections, "Terms/ChallengeUnavailable")]
    [InlineData(Trouble.Hangs, "Terms/BoardLoading")]
    [InlineData(Trouble.Forbidden, "Terms/ChallengeNeedsUpdate")]
    [InlineData(Trouble.ServerError, "Terms/ChallengeUnavailable")]
    [InlineData(Trouble.Garbage, "Terms/ChallengeUnavailable")]
    [InlineData(Trouble.HugeBody, "Terms/ChallengeUnavailable")]
    public void TheGamePlaysOnAndBothCopiesOfTheSaveAreLeftAlone(Trouble trouble, string challengePageText)
    {
        using var server = ServerWith(trouble);
        using var game = new GameDriver(new DriverOptions { Backend = server.Address }).From(Saves.MidGame);
        // Taken before the login, so that adopting a broken cloud copy or replacing the saved
        // challenge would show up as a difference.
        var before = Progress();
        var longestFrameMs = 0.0;
        game.Stepped += cost => longestFrameMs = Math.Max(longestFrameMs, cost.LogicMs);

        game.BeginLogIn("Robin");
        game.Press("Challenges");
        game.Await(() => game.Reads(challengePageText));
        game.Back();
        game.Press("Club1");
        game.Run(1);
        game.Press("Leaderboard");
        // A hanging server gives no answer that could be logged as a failure yet, so that case
        // does not wait for one.
        game.Await(() => trouble == Trouble.Hangs
            || (game.TimesLogged("Request failed") + game.TimesLogged("cloud copy could not be read") > 0));
        game.Run(0.5);

        Assert.Empty(game.Shown<ScoreLine>());
        Assert.True(game.Reads($"{Localize("Terms/CurrentRank")}: -"));
        Assert.Equal(before, Progress());

        game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);
        GameController.Instance.EndGig();
        game.Press("Terms/Continue");
        game.RunUntil(() => GigEndingMenu2.Exists && game.CanPress("Terms/Continue"));

        Assert.DoesNotContain(server.Requests, request => request.Method == "POST");

        // A frame that waited for an answer that never comes would last until the request timed out, after 15 seconds.
        Assert.InRange(longestFrameMs, 0, 5000);
    }

    private static (int, int, int, string?) Progress() =>
        (Player.Cash, Player.Gems, Save.GetAllOwnedStars(), Save.GetDailyChallengeData.ID);

    private static LoopbackServer ServerWith(Trouble trouble)
    {
        var server = new LoopbackServer
        {
            Status = trouble switch
            {
                Trouble.Hangs => null,
                Trouble.Forbidden => "403 Forbidden",
                Trouble.ServerError => "500 Internal Server Error",
                _ => "200 OK",
            },
        };
        // 3 << 20 is 3,145,728 spaces. Blanks after a JSON value are legal, so such an answer is
        // refused for its size and not for its syntax.
        var padding = new string(' ', trouble == Trouble.HugeBody ? 3 << 20 : 0);
        foreach (var (operation, answer) in server.Answers)
        {
            server.Answers[operation] = trouble == Trouble.Garbage ? "<html>403 \0 {[" : answer + padding;
        }

        if (trouble == Trouble.RefusesConnections)
        {
            // The address stays readable for the game's options, but nothing listens there any
            // more. The test's using statement disposes the server a second time, so Dispose has
            // to allow that.
            server.Dispose();
        }

        return server;
    }
}
