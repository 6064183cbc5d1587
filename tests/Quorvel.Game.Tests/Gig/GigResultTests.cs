/*
 * Checks what a gig leaves behind: smileys, cash, fame, stored results and raised events. Finish
 * skips the playing by setting the score directly, while the tests about quitting and busy decks
 * let a bot play. Where storage matters, the game is restarted before the save is read, so that
 * the figures must have outlived the session. Purse is read before and after, and the difference
 * is compared with the gig's own reward tables.
 */
namespace Quorvel.Game.Tests.Gig;

public sealed class GigResultTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().From(Saves.PastTheTutorial);

    private static (int Cash, int Fame) Purse => (Save.PlayerData.Cash, Save.PlayerData.Fame);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DifficultyLevel.Easy, 3)]
    [InlineData(DifficultyLevel.Normal, 4)]
    [InlineData(DifficultyLevel.Hard, 5)]
    public void AThresholdIsReachedOnThePointUpToTheDifficultysMostSmileys(DifficultyLevel difficulty, int most)
    {
        var gig = Gigs.WithLevel(3);
        _game.EnterGig(gig, difficulty);

        // One point below a threshold still gives the smiley before it, and the difficulty caps
        // both: on Easy the fifth threshold gives 3 on either side.
        for (var smileys = 1; smileys <= 5; smileys++)
        {
            Assert.Equal(Math.Min(smileys - 1, most), GameController.GetStars(gig.StarRequirements[smileys] - 1));
            Assert.Equal(Math.Min(smileys, most), GameController.GetStars(gig.StarRequirements[smileys]));
        }
    }

    [Fact]
    public void AFinishedGigIsStoredPaidAndAnnounced()
    {
        var gig = Gigs.WithLevel(3);
        var (cash, fame) = Purse;
        var heard = new List<Events>();
        // Four smileys raise the event for 3 as well, after the one for 4. The event for 5 is
        // listened to but not expected, so raising it would fail the comparison.
        Events[] expected = [Events.GigCompleteWith4Smileys, Events.GigCompleteWith3Smileys, Events.GigEnded, Events.PubThirdGigComplete];
        Array.ForEach([.. expected, Events.GigCompleteWith5Smileys], raised =>
            EventManager.StartListening(raised, () => heard.Add(raised)));

        Finish(gig, score: 10_004.6f);
        _game.Restart();
        _game.WaitForScene();

        Assert.Equal(expected, heard);
        Assert.Equal((10_000, 4), (Save.GetSavedGigData(gig).Score, Save.GetSavedGigData(gig).Stars));
        // The pay has two parts, one from the table by smileys and one from the score, where
        // 10,000 points bring 175.
        Assert.Equal((cash + gig.CashFromStars[4] + 175, fame + gig.FameFromStars[4]), Purse);
    }

    [Fact]
    public void AWorseChallengeStillPaysButKeepsTheBetterResultAndLeavesTheCareerAlone()
    {
        var gig = Gigs.WithLevel(1);
        Finish(gig, score: 10_000, ChallengeType.Daily);
        var (cash, fame) = Purse;
        _game.Restart();
        _game.WaitForScene();

        Finish(gig, score: 100, ChallengeType.Daily);

        // 100 points earn no smiley, so the pay is the table's first entry plus 4 for the score,
        // and no fame.
        Assert.Equal((cash + gig.CashFromStars[0] + 4, fame), Purse);
        // Handing in an empty result returns the better one already kept, which makes the stored
        // highscore readable.
        Assert.Equal(10_000, Save.SetResultDailyChallenge(new ChallengeData()).Highscore);
        Assert.Equal(0, Save.GetOwnedStarsForClubId(1));
    }

    [Fact]
    public void AGigWithoutALevelPaysNothing()
    {
        var before = Purse;

        // The nines make a payment for any number of smileys visible in the purse.
        Finish(new GigSetupDefinition { ClubSetup = Gigs.WithLevel(1).ClubSetup, GigTime = 60, CashFromStars = [9, 9, 9, 9, 9, 9] },
            score: 500);

        Assert.Equal(before, Purse);
        Assert.Empty(Save.GigDatas);
    }

    [Fact]
    public void QuittingPaysForNoSmileysAndStoresNoResult()
    {
        var (gig, before) = (Gigs.WithLevel(1), Purse);
        var bot = _game.EnterGig(gig, DifficultyLevel.Easy);
        bot.PlayUntil(() => bot.Hits > 1);

        // The gig is left while paused, so the time scale checked below has to return to 1 on the
        // way out.
        GameController.Instance.PauseGig();
        GameController.Instance.ExitGig();
        _game.WaitForScene(Scenes.City);

        Assert.Equal((before.Cash + gig.CashFromStars[0], before.Fame), Purse);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(Save.GigDatas);
    }

    [Fact]
    public void ABusyDeckRefusesARecordAndSoDoesAnEmptyOneDuringAMix()
    {
        var bot = _game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);
        var gig = GameController.Instance;
        bot.PutOn(new CrowdSense().BestRecord()!, LeftRight.Left);
        bot.PutOn(new CrowdSense().BestRecord()!, LeftRight.Left);
        Assert.Equal((1, MainPlayer.Left, false), (bot.RecordsPlayed, gig.MainPlayer, gig.MixingMode));

        // Leaving the cross markers alone keeps the mix open until the left record runs out. The
        // right deck has then taken over, yet the empty left one still refuses a record.
        bot.Ignores = marker => marker.MarkerValues.MarkerType == MarkerType.Cross;
        bot.PlayUntil(() => gig.LeftPlayerSongState == SongState.Empty);

        Assert.Equal((MainPlayer.Right, true), (gig.MainPlayer, gig.MixingMode));
        Assert.False(gig.StartLeftPlayer(gig.LatestRecordOnDeck!));
    }

    [Fact]
    public void PointsGrowWithTheClubTheLevelAndTheDancers()
    {
        _game.EnterGig(Gigs.WithLevel(6), DifficultyLevel.Easy);

        // Level 6 and ten dancers, at 0.075 each, give the exponents 0.45 and 0.75.
        Assert.Equal(20 * Math.Exp(0.45) * Math.Exp(0.75), ScoreSystem.Instance.GetPointsPerSecondForXDancers(10), tolerance: 0.01);
        Assert.Equal([0, 60, 60, 175], new[] { 0, 1499, 1500, 10_000 }.Select(GameController.GetCashFromScore));
    }

    private void Finish(GigSetupDefinition gig, float score, ChallengeType? challenge = null)
    {
        _game.EnterGig(gig, DifficultyLevel.Normal, challenge);
        // Reporting cuts the score to tens, so 10,004.6 is stored as 10,000. Normal limits these
        // gigs to 4 smileys.
        ScoreSystem.Instance.Score = score;
        ScoreSystem.Instance.ReportScore();
        GameController.Instance.EndGig();
    }
}
