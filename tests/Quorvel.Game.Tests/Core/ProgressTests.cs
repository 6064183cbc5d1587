namespace Quorvel.Game.Tests.Core;

public sealed class ProgressTests : CoreRig
{
    [Theory]
    [InlineData(false, 6000)]
    [InlineData(true, 5000)]
    public void AResultKeepsTheBestSmileysAndTheBestScoreOfTheCurrentVersion(bool storedIsOutdated, int score)
    {
        Start();
        var gig = Content.Gigs[0];
        var version = Data.GetSavedGigData(gig).ApiVersion;

        Data.SaveGig(1, 10, Result(6000, 4, storedIsOutdated ? version - 1 : version));
        Data.SaveGig(1, 10, Result(5000, 2, version));
        Assert.Null(Data.SaveGig(1, 10, null));

        Restart();
        var best = Assert.Single(Data.GigDatas);
        Assert.Equal((score, 4, version, 3, 30), (best.Score, best.Stars, best.ApiVersion, Player.Fame, Player.Cash));

        GigData Result(int points, int stars, int apiVersion) =>
            new() { ClubId = 1, GigId = gig.GigId, LevelId = gig.LevelId, Score = points, Stars = stars, ApiVersion = apiVersion };
    }

    [Fact]
    public void ATimerRunsFromItsFirstStart()
    {
        Start();
        var gig = new GigSetupDefinition { LevelId = 7, HoursToUnlock = 3 };
        Assert.True(Data.QueryUnlocked(new GigSetupDefinition()));
        Assert.False(Data.QueryUnlocked(gig));

        Data.StartUnlockTimer(gig);
        Game.Clock.Advance(new TimeSpan(2, 59, 0));
        Data.StartUnlockTimer(gig);
        Assert.False(Data.QueryUnlocked(gig));

        Game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Data.QueryUnlocked(gig));
    }

    [Fact]
    public void AChallengeKeepsItsBestResultUntilANewOneIsAdopted()
    {
        Start();
        Data.SetSaveDailyChallenge(new ChallengeData { ID = "monday" });
        Data.SetResultDailyChallenge(new ChallengeData { Highscore = 900, Stars = 3 });
        Data.SetSaveDailyChallenge(new ChallengeData { ID = "monday" });

        var best = Data.SetResultDailyChallenge(new ChallengeData { Highscore = 800, Stars = 4 });
        Assert.Equal(("monday", 900, 3), (best.ID, best.Highscore, (int)best.Stars));
        Assert.Equal(0, Data.GetWeeklyChallengeData.Highscore);

        Data.SetSaveDailyChallenge(new ChallengeData { ID = "tuesday" });
        Assert.Equal(0, Data.GetDailyChallengeData.Highscore);
    }

    [Fact]
    public void CountersStayWithinTheirBounds()
    {
        Start(""" "NameChangesLeft": 0, "UnlockedSteps": 3 """);

        Data.SavePlayerName("DJ Bound", useNameChanges: true);
        Data.UnlockStep(2);
        Data.SetPromoSmileysEarned(Data.PromoSmileysRequired - 1);
        Data.SetPromoSmileysEarned(5);

        Assert.Equal((0, 3, Data.PromoSmileysRequired), (Data.NameChangesLeft, Data.GetUnlockedStep(), Data.GetPromoSmileysEarned()));
    }
}
