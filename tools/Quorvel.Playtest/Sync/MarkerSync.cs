using Quorvel.Desktop.Audio;

namespace Quorvel.Playtest;

/// <summary>
/// Plays a gig in real time and measures when the discs of the right lane reach the hitting line against their beats in the sound.
/// The player puts on two records and lets every marker go by, so that the first stage of the mix goes on placing markers.
/// </summary>
public sealed class MarkerSync(GameDriver game)
{
    private readonly MarkerBeats _beats = new();
    private readonly HashSet<(MixingHitMarker, double)> _noted = [];

    /// <summary>The rate that the recording kept.</summary>
    public double FramesPerSecond { get; private set; }

    public double GrabbedPerSecond { get; private set; }

    /// <summary>
    /// How long after its beat was heard the game foresaw it, by its heard timeline: apart from the picture, how far the game's
    /// clock is from the loudspeaker.
    /// </summary>
    public Figure? Foreseen { get; private set; }

    public Figure Measure(int levelId, DifficultyLevel difficulty, double seconds)
    {
        var bot = game.StartGig(levelId, difficulty);
        (bot.Ignores, bot.RecordLimit) = (_ => true, 2);
        var mix = MixingModeController.Instance;
        game.PlayInRealTime();
        bot.PlayUntil(() => mix.MixingModeOn && mix.ActiveMarkers.Count > 0 && mix.Lanes.Reveal >= 1, 60);

        var lane = MarkerLane.Find(mix.Lanes.Lane(MixingModeController.Lines.Right), MixingModeSetup.Instance.Current.MarkerSpeed);
        var folder = Directory.CreateTempSubdirectory("quorvel-sync-").FullName;
        try
        {
            (var taken, FramesPerSecond) = ScreenAndSound.Record(game, folder, lane.Strip, seconds, () =>
            {
                bot.Step();
                NoteBeats();
            });
            GrabbedPerSecond = taken.GrabbedPerSecond;
            var beats = _beats.Find(taken);
            var heard = beats.Select(beat => beat.Heard).ToList();
            Foreseen = Figure.Of([.. beats.Select(beat => beat.Foreseen)], heard, taken.Settled);
            return Figure.Of(lane.Crossings(taken), heard, taken.Settled);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>For each disc of the right lane that comes into the followed stretch, notes the sample of the music that is its beat.</summary>
    private void NoteBeats()
    {
        foreach (var marker in MixingModeController.Instance.ActiveMarkers)
        {
            var deck = MusicController.Instance.GetDeck(marker.ClockSide);
            var inPart = (int)Math.Round(marker.Timing.Target - deck.PartStart);
            if (marker.MarkerValues.Line != MixingModeController.Lines.Right || !MarkerLane.IsFollowed(marker.CalculatePosition()) ||
                deck.Record is not { } record || deck.BeatMap is not { } part || inPart < 0 || inPart >= part.Clip.SampleCount ||
                !_noted.Add((marker, marker.Timing.Target)))
            {
                continue;
            }

            // The deck's heard time stands for the moment that this frame is shown; the beat is due as much later as it is ahead.
            var dueOnTicks = game.ShownAt + ((marker.Timing.Target - deck.HeardTime) / deck.Dispatcher.MusicSampleRate);
            var file = Path.Combine(App.ContentFolder, "music", record.Record.Slug, part.Clip.Name + ".ogg");
            _beats.Expect(file, inPart, dueOnTicks + ScreenAndSound.Now - SdlTicks.Seconds);
        }
    }
}
