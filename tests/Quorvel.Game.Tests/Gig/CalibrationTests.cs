/*
 * Checks the audio delay from the calibration scene to the gig that uses it. The tests open the
 * scene, change the delay through its buttons or the controller, and compare the marker or the
 * saved value with the position of the music. The last one plays a gig with a bot to show that the
 * markers have moved.
 */
namespace Quorvel.Game.Tests.Gig;

public sealed class CalibrationTests : GigRig
{
    [Fact]
    public void TheDelayIsKeptInRangeShownAndSavedAtEveryStep()
    {
        Save.SaveDelay(0.5);
        OpenTheScene();
        // The stored 0.5 is brought down to the upper limit of 0.4 when the scene opens.
        Assert.Equal((0.4, true), (Save.SavedDelayInSeconds, Shows("400ms")));

        DelayAdjustmentController.Instance.SetDelay(0.02);
        // 20 - 25 would be -5 ms, which is raised to the lower limit of 10. From there 25 and 5
        // make the 40 ms expected after the restart.
        Game.Press("-25");
        Assert.True(Shows("10ms"));
        Game.Press("+25");
        Game.Press("+5");
        Restart();

        Assert.Equal(0.04, Save.SavedDelayInSeconds, 1e-6);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void TheMarkerLandsTheDelayAfterTheFirstBeatOfEveryBar(double delay)
    {
        // Four beats at 125 a minute, which is 1.92 seconds.
        const double bar = 4 * 60 / 125.0;
        Save.SaveDelay(delay);
        OpenTheScene();
        var marker = DelayAdjustmentController.Instance.LatencyMarker.Owner;
        var music = DelayAdjustmentController.Instance.Owner.Get<BeatDispatcher>().Players[0];
        Game.RunUntil(() => music.IsPlaying);

        for (var round = 0; round < 3; round++)
        {
            // Waiting until the marker is below the line first makes sure that the next wait
            // catches a new crossing and not the last one.
            Game.RunUntil(() => marker.LocalPosition.Y < -LatencyMarker.ScreenUnits, bar);
            Game.RunUntil(() => marker.LocalPosition.Y >= 0, bar);
            // The crossing is noticed only at the end of a frame, so the music may be up to one
            // frame past the delay, but not before it.
            Assert.InRange(((double)music.SamplePosition / AudioEngine.SampleRate) - delay, -1e-4, Game.FrameSeconds + 1e-4);
        }
    }

    [Fact]
    public void TheBeatWaitsWhileTheWindowIsOutOfSight()
    {
        OpenTheScene();
        var music = DelayAdjustmentController.Instance.Owner.Get<BeatDispatcher>().Players[0];
        Game.RunUntil(() => music.IsPlaying);

        Game.Stage.Input.PostAway(true);
        Game.Step();
        var held = music.SamplePosition;
        Game.Run(2);
        Assert.Equal((held, false), (music.SamplePosition, music.IsPlaying));

        Game.Stage.Input.PostAway(false);
        Game.Run(1);
        // The music goes on from where it was held: one second later it is about one second
        // further, not three.
        Assert.InRange(music.SamplePosition - held, AudioEngine.SampleRate * 0.9, AudioEngine.SampleRate * 1.1);
    }

    [Fact]
    public void ACalibratedDelayMovesTheMarkersOfTheNextGig()
    {
        var exits = 0;
        EventManager.StartListening(Events.CalibrationExit, () => exits++);
        OpenTheScene();
        Assert.True(Shows("100ms"));
        // Eight steps of 25 ms take the delay from 100 to 300 ms.
        Enumerable.Repeat("+25", 8).ToList().ForEach(Game.Press);
        Game.Press("Terms/CalibrationDone");
        Game.WaitForScene(Scenes.City);

        var bot = Enter(1, DifficultyLevel.Hard);
        // The bot is off by just the 200 ms that were added. That its hits are all perfect shows
        // that the markers moved by the same amount.
        bot.BiasMs = 200;
        var report = bot.PlayToTheEnd();

        Assert.Equal((1, 0, report.Hits), (exits, report.Missed, report.Perfect));
        Assert.InRange(report.Mixes, 2, 4);
    }

    private void OpenTheScene()
    {
        SceneLoader.Instance.LoadScene(Scenes.LatencyAdjust);
        Game.WaitForScene(Scenes.LatencyAdjust);
    }
}
