/*
 * Checks the score, the smileys, the hype meter, the clock and the pause pages against what the
 * screen shows, what sounds and what gets reported. Some tests feed the score system or a meter
 * directly, and others let the bot play to a point and then interrupt it. Enter comes first in
 * each test, since the shared instances are read from the running gig. Pause tests compare
 * snapshots of time, score and sample position taken before and after.
 */
namespace Quorvel.Game.Tests.Gig;

public sealed class ScoreAndDisplayTests : GigRig
{
    private static ScoreSystem Score => ScoreSystem.Instance;

    private void GoAway(bool isAway)
    {
        // The notice is only queued by the post, and the step lets the game act on it.
        Game.Stage.Input.PostAway(isAway);
        Game.Step();
    }

    [Fact]
    public void PointsComeOnlyWhileSomeoneDancesAndShowOnceASecondRoundedDownToTen()
    {
        Enter(1, DifficultyLevel.Easy);
        Score.StartScoring();
        Game.Run(1.5);
        Assert.Equal((0f, 1f), (Score.Score, Score.ScoreTickTimer));

        Score.AmountOfDancers = 1;
        Game.Run(0.95);
        Assert.Equal(0, Score.RoundedScore);
        // Brings the scoring time to 2.05 s. At 11.618 points a second that is about 23.8, which
        // the display rounds down to 20.
        Game.Run(1.1);

        Assert.Equal(2.05 * 11.618, Score.Score, tolerance: 0.5);
        Assert.True(Shows("20"));
    }

    [Fact]
    public void ALumpRewardIsRaisedToTenAndASecondaryHitPaysATenthOfIt()
    {
        Enter(1, DifficultyLevel.Hard);
        var worth =
            ScoreTuning.Load().HardMultiplier * Score.GetPointsPerSecondForXDancers(DancerController.Instance.GetAmountOfClubbers());

        var reward = Score.SuccessReward();
        Score.MixingSecondaryHitSuccessReward();

        // The fraction is dropped first and the rest raised to the next ten, so a worth of 101.7
        // pays 110.
        Assert.Equal(10 * Math.Ceiling(Math.Floor(worth) / 10), reward);
        // SuccessReward adds its reward to the score as well as returning it, so the total is the
        // lump plus a tenth.
        Assert.Equal(reward + (reward / 10), Score.Score);
    }

    [Theory]
    [InlineData(DifficultyLevel.Easy, 3)]
    [InlineData(DifficultyLevel.Normal, 4)]
    [InlineData(DifficultyLevel.Hard, 5)]
    public void SmileysFillInThirdsAndEachIsAnnouncedOnce(DifficultyLevel difficulty, int slots)
    {
        Enter(3, difficulty);
        var (meter, required, announced) = (GigSmileysHandler.Instance, Gigs.WithLevel(3).StarRequirements, 0);
        // The images are found in the opposite order to the smileys, hence the reversal, after
        // which the first fill belongs to the first smiley.
        var fills = Game.Shown<Image>().Where(image => image.Sprite == "icons/smiley").Reverse().ToList();
        EventManager.StartListening(Events.SmileyReached, () => announced++);

        // Halfway from the first requirement to the second, the second smiley shows one third,
        // because a third is shown only once it is full.
        meter.UpdateSmileys((required[1] + required[2]) / 2);
        Assert.Equal([1, 1f / 3, 0], fills.Take(3).Select(fill => fill.FillAmount));
        // Goes through the requirements in turn and then to double the last. Smileys already
        // reached must not be announced again, and there may be no more than the difficulty has
        // slots for.
        Array.ForEach([.. required[1..], 2 * required[5]], meter.UpdateSmileys);

        Assert.Equal(Enumerable.Repeat(1f, slots), fills.Select(fill => fill.FillAmount));
        Assert.Equal(slots, announced);
    }

    [Fact]
    public void TheHypeMeterShowsWholeSegmentsRoundedToEvenAndKeepsItsFillWhenTheFloorEmpties()
    {
        Enter(1, DifficultyLevel.Easy);
        var bar = GigUiHandler.Instance.GigProgressBar;
        float Fill(string name) => bar.Owner.FindAll<Image>().Single(image => image.Name == name).FillAmount;

        List<float> shown = [];
        // A segment is a tenth. Three of 20 is 1.5 segments and shows two, and one of 4 is 2.5 and
        // also shows two. One of 20 is half a segment but still shows one, and nobody dancing
        // leaves the fill as it was.
        foreach (var (dancing, crowd) in new[] { (1, 20), (3, 20), (1, 4), (0, 4), (20, 20) })
        {
            bar.OnRegularFillUpdate(dancing, crowd);
            shown.Add(Fill("Dancing"));
        }

        bar.OnPermanentDancerAmountUpdated(1, 20);

        Assert.Equal([0.1f, 0.2f, 0.2f, 0.2f, 1f], shown);
        Assert.Equal(0.1f, Fill("Permanent"));
    }

    [Fact]
    public void TheClockWaitsForTheFirstRecordAndTicksThroughItsLastSeconds()
    {
        var bot = Enter(1, DifficultyLevel.Easy);
        Game.Run(3);
        // Three seconds in the club without a record must leave the full minute on the clock.
        Assert.True(Shows("1:00"));
        bot.RecordLimit = 1;
        bot.PlayUntil(() => Shows("0:59"));
        bot.PlayUntil(() => GameController.Instance.TimeLeft.TotalSeconds < 4.5);
        // Near the end the clock shows seconds and hundredths instead of minutes and seconds.
        Assert.True(Shows($"{GameController.Instance.TimeLeft:ss\\:ff}"));

        bot.PlayToTheEnd();

        Assert.InRange(Sounds.Count(sound => sound == SoundEffects.Club_Mixdown_Countdown), 5, 6);
    }

    [Fact]
    public void TheBackKeyPausesAndResumesAndQuittingAsksFirst()
    {
        var bot = Enter(1, DifficultyLevel.Easy);
        var gig = GameController.Instance;
        bot.PlayUntil(() => bot.Hits > 1);

        Game.Back();
        // Time left, score and sample position are taken together, so that a pause which stops
        // only some of them is noticed.
        var atThePause = (gig.TimeLeft, Score.Score, gig.GetNotDelayedMainPlayerSampleTime());
        Game.Press("Terms/QuitGig");
        Assert.True(Shows("+0"));
        Game.Press("Terms/No");
        Game.Run(3);
        Assert.Equal(atThePause, (gig.TimeLeft, Score.Score, gig.GetNotDelayedMainPlayerSampleTime()));

        // The second press resumes. The mix then has to complete without a miss, which shows that
        // the markers and the music went on together.
        Game.Back();
        bot.PlayUntil(() => bot.Mixes == 1);
        Assert.Equal(0, bot.Missed);

        Game.Press("pause");
        Game.Press("Terms/QuitGig");
        Game.Press("Terms/Yes");
        // A back press after quitting is confirmed must not end the gig a second time, so
        // level_end is reported once and time runs at normal speed again.
        Game.Back();
        Game.WaitForScene(Scenes.City);
        Assert.Equal((1f, 1), (Time.Scale, Reported.Count(name => name == "level_end")));
    }

    [Fact]
    public void AWindowOutOfSightPausesTheGigOnceAndItGoesOnWithEveryMarker()
    {
        var bot = Enter(1, DifficultyLevel.Easy);
        var gig = GameController.Instance;
        bot.PlayUntil(() => gig.MixingMode);

        GoAway(true);
        var atThePause = (gig.TimeLeft, Score.Score, gig.GetNotDelayedMainPlayerSampleTime());
        // Coming back does not resume by itself, and going away again happens while the gig is
        // already paused.
        GoAway(false);
        GoAway(true);
        Game.Run(3);
        Assert.Equal((true, atThePause), (gig.GamePaused, (gig.TimeLeft, Score.Score, gig.GetNotDelayedMainPlayerSampleTime())));

        // One press resumes, so the second absence opened no second page.
        GoAway(false);
        Game.Press("Terms/Continue");
        bot.PlayUntil(() => bot.Mixes == 1);
        Assert.Equal((false, false, 0), (gig.GamePaused, GigPauseMenu.Exists, bot.Missed));
    }

    [Fact]
    public void AMixSoundsAndReportsItsStagesInOrder()
    {
        var bot = Enter(1, DifficultyLevel.Easy);
        Events[] stages =
        [
            Events.MixingModeVisible, Events.MixingSuccessfulPrimary, Events.CrossMarkerHit, Events.MixingSuccessfulSecondary,
            Events.MixingModeComplete,
        ];
        var raised = Watch(stages);
        Reported.Clear();
        bot.RecordLimit = 2;

        // Also waits for the outgoing deck to empty, so that what is raised and reported at the
        // tail of the mix is included.
        bot.PlayUntil(() => bot.Mixes == 1 && GameController.Instance.GetEmptyPlayerSide() is not null);

        Assert.Equal(stages, raised);
        Assert.Equal(
            [SoundEffects.Club_Mixdownmode_animation, SoundEffects.Club_Beatmatched, SoundEffects.Club_Mixdownmode_animation],
            Sounds.Where(sound => sound is SoundEffects.Club_Mixdownmode_animation or SoundEffects.Club_Beatmatched));
        // Distinct keeps first appearances in order, so the many taps of a mix count once and only
        // the sequence is compared.
        Assert.Equal(
            [
                "recordbag_drag_start", "level_start", "record_loaded_to_player", "tap_success", "taptotempo_success",
                "intro_looped", "outro_looped",
            ],
            Reported.Distinct());
    }
}
