/*
 * Walks through what the player sees once a gig is over. Finish enters a gig, sets a score that
 * earns the wanted smileys and ends it; ReadTheResults then goes from the applause to the finished
 * results, and ArriveInTheCity waits for the way out. The older results screen is opened on top of
 * such an ended gig and fed with fixed figures. Sounds and analytics events gathered by the base
 * class show how often something happened.
 */
namespace Quorvel.Game.Tests.Gig;

public sealed class GigEndTests : GigRig
{
    private static GigSetupDefinition Gig => Gigs.WithLevel(1);

    [Theory]
    [InlineData(DifficultyLevel.Easy, 0, "Terms/Bad", "Terms/Pro", false)]
    [InlineData(DifficultyLevel.Easy, 3, "Terms/Great", "Terms/Pro", true)]
    [InlineData(DifficultyLevel.Normal, 3, "Terms/Great", "Terms/Superstar", false)]
    [InlineData(DifficultyLevel.Normal, 4, "Terms/Awesome", "Terms/Superstar", true)]
    [InlineData(DifficultyLevel.Hard, 5, "Terms/Perfect!", "Terms/DifficultiesUnlocked", true)]
    public void TheResultsTellWhatWasEarnedAndUnlocked(
        DifficultyLevel difficulty, int smileys, string verdict, string unlock, bool isChecked)
    {
        // Read before the gig, because ending it already pays the player.
        var cash = Player.Cash;
        Finish(difficulty, smileys);

        ReadTheResults();

        var needed = Gigs.WithLevel(4).StarsToUnlock;
        Assert.All([verdict, unlock], term => Assert.True(Game.Reads(term), term));
        Assert.All(
            [$"{ScoreSystem.Instance.RoundedScore}", $"{Player.Cash - cash}", $"{smileys}/{needed}"],
            text => Assert.True(Shows(text), text));
        Assert.Equal(isChecked, Game.Shown<Image>().Any(image => image.Sprite == "icons/check"));
        // The sound plays once for each smiley and once more for the check mark, so 3 smileys with
        // an unlock give 4.
        Assert.Equal(smileys + (isChecked ? 1 : 0), Sounds.Count(sound => sound == SoundEffects.RewardAnimation_Your_Reward));
        Assert.Equal(smileys == 0, Game.Reads(":\n-"));
    }

    [Fact]
    public void AChallengeUnlocksNothing()
    {
        // The same 4 smileys on Normal check an unlock in a career gig, so only the challenge can
        // make the difference.
        Finish(DifficultyLevel.Normal, smileys: 4, ChallengeType.Daily);

        ReadTheResults();

        Assert.False(Game.Reads("Terms/UnlockDifficulty") || Game.Reads("Terms/NextEvent") || Game.Reads("Terms/AllEventsUnlocked"));
    }

    [Fact]
    public void TheApplauseCannotBeSkippedAndOnlyContinueLeadsToTheCity()
    {
        Finish(DifficultyLevel.Easy, smileys: 2);
        Game.Run(1.3);
        Game.Back();
        Assert.Equal((false, true), (Game.CanPress("Terms/Continue"), MenuManager.Instance.TopMenu is GigEndedMenu));
        Assert.Contains(SoundEffects.Club_Crowd, Sounds);

        ReadTheResults();
        // Going back does not leave the results either, or the button pressed next would be gone.
        Game.Back();
        Game.Press("Terms/Continue");

        ArriveInTheCity();
        Assert.Single(Reported, "level_end");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void TheOlderScreenRollsUpItsFiguresAndOpensALockOnlyTheFirstTime(int earlierSmileys, bool opensALock)
    {
        PresentTheOlderScreen(earlierSmileys);

        Game.RunUntil(() => !GigEndingMenuOld.Instance.SequenceRunning);

        // The 443 is the sum of the two amounts handed over, 173 and 270.
        Assert.All(["9640", "443", "+45"], text => Assert.True(Shows(text), text));
        Assert.Equal(opensALock, Game.Shown<Label>().Any(label => label is { Text: "Pro difficulty unlocked!", Alpha: 1 }));
        Assert.Equal(opensALock ? 5 : 3, Sounds.Count(sound => sound == SoundEffects.RewardAnimation_Currency_Spinning));
    }

    [Fact]
    public void TapsHurryTheOlderScreenAlongAndThenLeaveIt()
    {
        PresentTheOlderScreen(earlierSmileys: 3);
        var start = Game.Seconds;

        // Each tap gets 0.2 seconds to take effect. Hurrying may not lose a figure, so the totals
        // are checked again afterwards, and only a tap after the sequence leaves the screen.
        for (; GigEndingMenuOld.Instance.SequenceRunning; Game.Run(0.2))
        {
            Game.Press("ContinueTap");
        }

        Assert.InRange(Game.Seconds - start, 0, 5);
        Assert.All(["9640", "443", "+45"], text => Assert.True(Shows(text), text));
        Game.Press("ContinueTap");
        ArriveInTheCity();
        // Repeated taps report the same event again, hence Distinct, which leaves the names in the
        // order of their first arrival.
        Assert.Equal(["gigend_stats_started", "gigend_screen_tapped"], Reported.Where(name => name.StartsWith("gigend_s")).Distinct());
    }

    private void Finish(DifficultyLevel difficulty, int smileys, ChallengeType? challenge = null)
    {
        Enter(Gig.LevelId, difficulty, challenge);
        // Ten points above the threshold is enough for the smileys wanted; none at all takes a
        // score of zero.
        Reach(smileys == 0 ? 0 : Gig.StarRequirements[smileys] + 10);
        GameController.Instance.EndGig();
    }

    private void ReadTheResults()
    {
        Game.Press("Terms/Continue");
        Game.RunUntil(() => Game.CanPress("Terms/Leaderboard"));
    }

    private void PresentTheOlderScreen(int earlierSmileys)
    {
        Finish(DifficultyLevel.Easy, smileys: 3);
        GigEndingMenuOld.Show();
        GigEndingMenuOld.Instance.PresentGigStats(new GigData { Score = 9640, Stars = 3 }, 173, 270, 45, earlierSmileys);
    }

    private void ArriveInTheCity()
    {
        // The offer comes up only at times and stands in the way of the city until it is skipped.
        if (HombreAdMenu.Exists)
        {
            Game.Press("Terms/OfferSkip");
        }

        Game.WaitForScene(Scenes.City);
    }
}
