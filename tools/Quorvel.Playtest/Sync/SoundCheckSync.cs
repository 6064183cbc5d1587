using Quorvel.Desktop.Audio;
using Quorvel.Engine.Audio;

namespace Quorvel.Playtest;

/// <summary>Plays the sound check in real time and measures when the record lands in the box against the beat in the sound.</summary>
public sealed class SoundCheckSync(GameDriver game)
{
    private readonly List<double> _foreseen = [];

    /// <summary>The rate that the recording kept.</summary>
    public double FramesPerSecond { get; private set; }

    public double GrabbedPerSecond { get; private set; }

    /// <summary>
    /// How long after its beat was heard the game foresaw it, by the sound check's heard sample: apart from the picture, how far the
    /// game's clock is from the loudspeaker.
    /// </summary>
    public Figure? Foreseen { get; private set; }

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

            (var taken, FramesPerSecond) = ScreenAndSound.Record(game, folder, lane.Strip, seconds, () =>
            {
                game.Step();
                NoteBeat();
            });
            GrabbedPerSecond = taken.GrabbedPerSecond;
            var beats = SoundCheckBeats.Find(taken, SoundCheckBeats.Clip(App.ContentFolder));
            Foreseen = Figure.Of(OneEachBeat(), beats, taken.Settled);
            return Figure.Of(lane.Landings(taken), beats, taken.Settled);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Notes when the frame foresees the nearest start of the loop to be heard, on the wall clock.</summary>
    private void NoteBeat()
    {
        var dispatcher = DelayAdjustmentController.Instance.Owner.Get<BeatDispatcher>();
        if (dispatcher.GetBeatMap(0) is not { } music || !dispatcher.Players[0].IsPlaying)
        {
            return;
        }

        var loop = music.Clip.SampleCount;
        var sinceBeat = ((((dispatcher.HeardSample - music.Tracks[0].StartSamples[0]) % loop) + loop + (loop / 2)) % loop) - (loop / 2);
        _foreseen.Add(game.ShownAt - ((double)sinceBeat / music.SampleRate) + ScreenAndSound.Now - SdlTicks.Seconds);
    }

    /// <summary>The frames' foresights of each beat, one a beat: the median of those near one another.</summary>
    private List<double> OneEachBeat() => [.. _foreseen.Order()
        .Aggregate(new List<List<double>>(), (beats, moment) =>
        {
            if (beats.Count == 0 || moment - beats[^1][^1] > 0.2)
            {
                beats.Add([]);
            }

            beats[^1].Add(moment);
            return beats;
        })
        .Select(beat => beat[beat.Count / 2])];
}
