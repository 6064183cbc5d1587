/*
 * Plays gigs from start to finish, or up to a forced end, and compares the results. The first test
 * repeats a gig at several frame rates. The second pauses it again and again and holds it against
 * an unbroken run. The third ends it at chosen points of a mix and checks that later key presses
 * change nothing. Each run has its own GameDriver, which is disposed before the next one starts.
 */
using static Quorvel.Game.Gig.MixingModeController;

namespace Quorvel.Game.Tests.Gig;

public sealed class WholeGigTests
{
    [Theory]
    [InlineData(DifficultyLevel.Easy, 3)]
    [InlineData(DifficultyLevel.Normal, 4)]
    [InlineData(DifficultyLevel.Hard, 5)]
    public void PlayOnTheBeatIsPerfectAndScoresAlikeAtEveryFrameRate(DifficultyLevel difficulty, int smileys)
    {
        var scores = new List<int>();
        foreach (var framesPerSecond in new[] { 30, 60, 110, 150 })
        {
            using var game = new GameDriver(new DriverOptions { FramesPerSecond = framesPerSecond });

            var report = game.StartGig(1, difficulty).PlayToTheEnd();

            // A frame at 30 a second is longer than Hard's Perfect lasts on either side of the beat.
            var onTheBeat = report.Perfect + (framesPerSecond < 60 ? report.Great : 0);
            // At 30 frames a second Great counts as on the beat too, while the faster rates must
            // give nothing but Perfect.
            Assert.Equal((0, report.Hits, smileys), (report.Missed, onTheBeat, report.Smileys));
            Assert.InRange(report.Mixes, 2, 4);
            Assert.Equal(Gigs.WithLevel(1).GigTime, report.Seconds, tolerance: 0.05);
            scores.Add(report.Score);
        }

        // Scores may differ between frame rates, but the best by no more than 3 percent over the
        // worst.
        Assert.InRange(scores.Max(), scores.Min(), scores.Min() * 1.03);
    }

    [Fact]
    public void PausingAtAnyMomentLosesNoMarkerAndNoSync()
    {
        // Finishes and disposes its own game before the second one is created, so the two never
        // run side by side.
        var unbroken = PlayUnbroken();
        using var game = new GameDriver();
        var bot = game.StartGig(1, DifficultyLevel.Hard);
        var (gig, music, mixing) = (GameController.Instance, MusicController.Instance, MixingModeController.Instance);
        var stagesPausedIn = new HashSet<MixingStages>();

        for (var frame = 0; !gig.GigEnded; frame++, bot.Step())
        {
            // Close to the start or end of a part the gig is paused on every frame of a mix,
            // because a slip between parts would show there. Elsewhere every seventh frame is
            // enough.
            var isAtJoin = gig.GetNotDelayedMainPlayerSampleTime() is < 1500 or > 337_000;
            if (gig.MixingMode && (frame % 7 == 0 || isAtJoin))
            {
                stagesPausedIn.Add(mixing.MixingStage);
                gig.PauseGig();
                // A key pressed in the pause, followed by a frame of 0.3 s, must neither hit a
                // marker nor move the music. Either would show as a miss or a lost Perfect in the
                // report.
                game.Stage.Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.S));
                game.Step(0.3);
                Assert.False(mixing.Lanes.Active);
                gig.ContinueGig();
            }

            if (gig.PlayersSynced)
            {
                // Decks in step must be at the very same sample, with no tolerance, including
                // right after a pause.
                Assert.Equal(music.GetNotDelayedPlayerSampleTime(LeftRight.Left), music.GetNotDelayedPlayerSampleTime(LeftRight.Right));
            }
        }

        var report = bot.PlayToTheEnd();
        // Proves that the pauses reached every stage of a mix. Without this the run could pass
        // while leaving one untested.
        Assert.Equal(Enum.GetValues<MixingStages>().Length, stagesPausedIn.Count);
        Assert.Equal((unbroken.Hits, 0, unbroken.Mixes), (report.Perfect, report.Missed, report.Mixes));
        Assert.Equal(unbroken.Score, report.Score, tolerance: unbroken.Score * 0.02);
    }

    [Theory]
    [InlineData(MixingStages.Primary, false)]
    [InlineData(MixingStages.Primary, true)]
    [InlineData(MixingStages.PrimaryDone, true)]
    [InlineData(MixingStages.Secondary, true)]
    [InlineData(MixingStages.MixingComplete, true)]
    public void AGigThatEndsInTheMiddleOfAMixEndsCleanly(MixingStages stage, bool markerIsNear)
    {
        using var game = new GameDriver();
        var bot = game.StartGig(1, DifficultyLevel.Normal);
        var (gig, mixing) = (GameController.Instance, MixingModeController.Instance);
        // The near cases end the gig with a marker less than 0.1 s from its beat, where a hit is
        // about to fall due. The other one accepts a marker up to 6 s away.
        bot.PlayUntil(() => gig.MixingMode && mixing.MixingStage == stage
            && GigBot.SecondsUntilHeard(mixing.ActiveMarkers[0]) < (markerIsNear ? 0.1 : 6));

        gig.EndGig();
        var atTheEnd = (bot.Hits, bot.Missed, ScoreSystem.Instance.Score, gig.CrossFaderState);
        // Presses all three lane keys 150 times after the end. A lane still listening, or a marker
        // left on one, would change the hits, misses, score or crossfader compared below.
        for (var round = 0; round < 150; round++)
        {
            Array.ForEach([Key.A, Key.S, Key.D], game.Press);
        }

        Assert.Equal(atTheEnd, (bot.Hits, bot.Missed, ScoreSystem.Instance.Score, gig.CrossFaderState));
        Assert.Equal((false, false, 0f), (gig.MixingMode, mixing.Lanes.Active, mixing.Lanes.Reveal));
        Assert.Empty(mixing.ActiveMarkers);
        Assert.False(RecordBagHandler.Instance.BagsEnabled);
    }

    private static GigReport PlayUnbroken()
    {
        using var game = new GameDriver();
        return game.StartGig(1, DifficultyLevel.Hard).PlayToTheEnd();
    }
}
