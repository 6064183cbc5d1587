/*
 * Checks what the save keeps when a later call brings a worse, repeated or excessive value. The
 * tests start the game through CoreRig and change progress through Save. The gig test also
 * restarts, so that its values have gone through the file.
 */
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
        var version = Save.GetSavedGigData(gig).ApiVersion;

        // An outdated result carries version - 1: its 6000 points then give way to the 5000 of the
        // current version, while its 4 stars remain the best.
        Save.SaveGig(1, 10, Result(6000, 4, storedIsOutdated ? version - 1 : version));
        Save.SaveGig(1, 10, Result(5000, 2, version));
        Assert.Null(Save.SaveGig(1, 10, null));

        Restart();
        var best = Assert.Single(Save.GigDatas);
        // Fame 3 and cash 30 come from three calls of 1 and 10 each: a null result stores no gig
        // but still pays.
        Assert.Equal((score, 4, version, 3, 30), (best.Score, best.Stars, best.ApiVersion, Player.Fame, Player.Cash));

        GigData Result(int points, int stars, int apiVersion) =>
            new() { ClubId = 1, GigId = gig.GigId, LevelId = gig.LevelId, Score = points, Stars = stars, ApiVersion = apiVersion };
    }

    [Fact]
    public void ATimerRunsFromItsFirstStart()
    {
        Start();
        var gig = new GigSetupDefinition { LevelId = 7, HoursToUnlock = 3 };
        Assert.True(Save.QueryUnlocked(new GigSetupDefinition()));
        Assert.False(Save.QueryUnlocked(gig));

        Save.StartUnlockTimer(gig);
        Game.Clock.Advance(new TimeSpan(2, 59, 0));
        // One minute before the end the timer is started a second time. If that began it anew, the
        // minute that follows would not be enough to unlock the gig.
        Save.StartUnlockTimer(gig);
        Assert.False(Save.QueryUnlocked(gig));

        Game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Save.QueryUnlocked(gig));
    }

    [Fact]
    public void AChallengeKeepsItsBestResultUntilANewOneIsAdopted()
    {
        Start();
        Save.SetSaveDailyChallenge(new ChallengeData { ID = "monday" });
        Save.SetResultDailyChallenge(new ChallengeData { Highscore = 900, Stars = 3 });
        Save.SetSaveDailyChallenge(new ChallengeData { ID = "monday" });

        // Score and stars are kept as a pair: 800 points with 4 stars do not lend their fourth
        // star to the 900 points with 3.
        var best = Save.SetResultDailyChallenge(new ChallengeData { Highscore = 800, Stars = 4 });
        Assert.Equal(("monday", 900, 3), (best.ID, best.Highscore, (int)best.Stars));
        Assert.Equal(0, Save.GetWeeklyChallengeData.Highscore);

        Save.SetSaveDailyChallenge(new ChallengeData { ID = "tuesday" });
        Assert.Equal(0, Save.GetDailyChallengeData.Highscore);
    }

    [Fact]
    public void CountersStayWithinTheirBounds()
    {
        Start(""" "NameChangesLeft": 0, "UnlockedSteps": 3 """);

        // No name changes are left, so the count must stay at 0 and not fall to -1. Step 2 must
        // not lower step 3, and the last smileys must stop at the required number.
        Save.SavePlayerName("DJ Bound", useNameChanges: true);
        Save.UnlockStep(2);
        Save.SetPromoSmileysEarned(Save.PromoSmileysRequired - 1);
        Save.SetPromoSmileysEarned(5);

        Assert.Equal((0, 3, Save.PromoSmileysRequired), (Save.NameChangesLeft, Save.GetUnlockedStep(), Save.GetPromoSmileysEarned()));
    }
}
