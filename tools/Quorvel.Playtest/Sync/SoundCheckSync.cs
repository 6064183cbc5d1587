namespace Quorvel.Playtest;

/// <summary>Plays the sound check in real time and measures when the record lands in the box against the beat in the sound.</summary>
public sealed class SoundCheckSync(GameDriver game)
{
    /// <summary>The rate that the recording kept.</summary>
    public double FramesPerSecond { get; private set; }

    public double GrabbedPerSecond { get; private set; }

    public Figure Measure(double seconds)
    {
        game.From(Saves.PastTheTutorial);
        SceneLoader.Instance.LoadScene(Scenes.LatencyAdjust);
        game.WaitForScene(Scenes.LatencyAdjust);

        var folder = Directory.CreateTempSubdirectory("quorvel-sync-").FullName;
        try
        {
            var marker = (Element)DelayAdjustmentController.Instance.LatencyMarker.Owner;
            SoundCheckLane lane;
            using (var picture = game.Window!.Capture(game.Stage))
            {
                lane = SoundCheckLane.Find(marker, picture);
            }

            Taken taken;
            using (var recording = new ScreenAndSound(folder, lane.Strip))
            {
                var loop = new RealTimeLoop(game);
                loop.Run(seconds, game.Step);
                FramesPerSecond = loop.FramesPerSecond;
                taken = recording.Stop();
            }

            GrabbedPerSecond = taken.Frames.Count / (taken.Frames[^1].Seconds - taken.Frames[0].Seconds);
            return Figure.Of(lane.Landings(taken), SoundCheckBeats.Find(taken, SoundCheckBeats.Clip(App.ContentFolder)), taken.Settled);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
