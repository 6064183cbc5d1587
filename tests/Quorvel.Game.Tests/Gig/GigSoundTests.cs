/*
 * Plays real gigs through a bot and checks what comes out of the sound chain. Two tests record the
 * output with GigRecording, whose Fit explains a window of sound as a left and a right deck gain
 * plus an unexplained rest, so both the crossfade and the step between the decks can be read from
 * numbers. The other two discard the sound and check which clips are decoded as records and
 * ambiences come and go. The controllers are reached through shared instances, so a game or
 * recording has to be started before they are read.
 */
using static Quorvel.Game.Gig.MixingModeController;

namespace Quorvel.Game.Tests.Gig;

public sealed class GigSoundTests
{
    private const int Second = AudioEngine.SampleRate;
    private const int Window = GigRecording.Window;

    private static MixingModeController Mixing => MixingModeController.Instance;

    [Fact]
    public void AWholeGigIsItsRecordsEndToEndCrossfadedInStepAndClosedByATapeStop()
    {
        using var gig = new GigRecording(framesPerSecond: 30);
        var tuning = DeckTuning.Load();
        gig.PlayUntil(() => GameController.Instance.GigEnded);
        var end = gig.Now;
        // Heard must reach past the end of the gig: the brightness check reads up to a second and
        // a half after it, and the last half second has to be silent.
        gig.Game.Run(3);

        // The windows lie end to end from the start of the gig. Integer division drops the partial
        // one, and the last second before the end is left out.
        var fits = Enumerable.Range(0, (end - Second) / Window).Select(index => gig.Fit(index * Window)).ToList();
        Assert.All(fits, fit => Assert.InRange(fit.Unexplained, -0.001f, 0.02f));
        Assert.All(fits.Skip(Second / Window), fit => Assert.InRange(fit.Left + fit.Right, 0.6f, 1.6f));
        Assert.Contains(fits, fit => IsExactly(fit, 0, tuning.SoloGain));
        Assert.Contains(fits, fit => IsExactly(fit, tuning.SoloGain, 0));
        // Counts windows in which both decks play at the shared gain. The bounds are seconds
        // turned into windows, so between 5 and 24 seconds of the gig must be shared.
        Assert.InRange(fits.Count(fit => IsExactly(fit, tuning.SharedGain, tuning.SharedGain)), 5 * Second / Window, 24 * Second / Window);

        // Now counts from the start of the gig while Heard is indexed directly, hence the added
        // Start. A second after the end the sound must have dropped below a third of its earlier
        // brightness, yet still be moving.
        Assert.InRange(Brightness(gig.Heard, gig.Start + end + Second), 1e-9, Brightness(gig.Heard, gig.Start + end - Second) / 3);
        Assert.All(gig.Heard[^(Second / 2)..], sample => Assert.Equal(default, sample));
    }

    [Fact]
    public void MissesPushTheIncomingDeckAheadAndHitsPullItBack()
    {
        using var gig = new GigRecording(framesPerSecond: 60);
        var step = DeckTuning.Load().DesyncStepSize;
        gig.Bot.Ignores = _ => Mixing.MixingStage == MixingStages.Secondary && gig.Bot.Missed < 2;

        gig.PlayUntil(() => gig.Bot.Missed >= 2);
        // The window to fit starts one window after this moment, clear of the sound made while the
        // second miss was being judged.
        var (apartAt, steps, hits) = (gig.Now + Window, gig.Bot.Missed, gig.Bot.Hits);
        gig.PlayUntil(() => gig.Bot.Hits >= hits + steps);
        var togetherAt = gig.Now + Window;
        // Fit reads sound already recorded, so play goes on until the window at togetherAt has
        // been heard.
        gig.PlayUntil(() => gig.Now > togetherAt + (Second / 5));

        Assert.InRange(gig.Fit(apartAt, leftAhead: steps * step).Unexplained, -1e-4f, 1e-4f);
        // The same window fitted without the shift must leave a clear rest, which proves that the
        // decks really were apart.
        Assert.InRange(gig.Fit(apartAt).Unexplained, 0.01f, 1);
        Assert.InRange(gig.Fit(togetherAt).Unexplained, -1e-4f, 1e-4f);
    }

    [Fact]
    public void OnlyTheIntrosWaitDecodedAndARecordLetsItsLaterPartsGoOnceItHasPlayed()
    {
        using var game = new GameDriver(new DriverOptions { Loudspeaker = () => new VirtualOutput(_ => { }) });
        var bot = game.StartGig(1, DifficultyLevel.Normal);
        var bagged = RecordBagSetup.Instance.GetRecordsInBags().OfType<RecordDefinition>().ToList();
        Assert.All(bagged, record => Assert.Equal([true, false, false], Decoded(record)));

        bot.PlayUntil(() => bot.RecordsPlayed == 1);
        var deck = Enum.GetValues<LeftRight>().Select(MusicController.Instance.GetDeck).Single(deck => deck.Record is not null);
        var first = deck.Record!.Record;
        bot.PlayUntil(() => deck.BeatMap == first.Song[1]);
        Assert.True(first.Song[1].Clip.IsDecoded);

        bot.PlayUntil(() => deck.Record is null);
        // The check comes at the moment the deck lets go of the record, when its later parts are
        // still decoded. Half a second later only the intro may remain.
        Assert.Equal([true, true, true], Decoded(first));
        game.Run(0.5);
        Assert.Equal([true, false, false], Decoded(first));

        SceneLoader.Instance.LoadScene(Scenes.City);
        game.WaitForScene(Scenes.City);
        Assert.All(bagged, record => Assert.Equal([false, false, false], Decoded(record)));
    }

    [Fact]
    public void AnAmbienceIsHeldDecodedOnlyWhileItPlays()
    {
        using var game = new GameDriver(new DriverOptions { Loudspeaker = () => new VirtualOutput(_ => { }) });
        game.StartGig(1, DifficultyLevel.Normal);
        game.Run(1);
        var club = Assert.Single(AmbiencesPlaying());
        Assert.True(club.IsDecoded);

        SceneLoader.Instance.LoadScene(Scenes.City);
        game.WaitForScene(Scenes.City);
        game.Run(1);

        Assert.NotEqual(club, Assert.Single(AmbiencesPlaying(), clip => clip.IsDecoded));
        Assert.False(club.IsDecoded);
    }

    private static IEnumerable<AudioClip> AmbiencesPlaying() =>
        SoundEffectsHandler.Instance.Owner.FindAll<AudioSource>()
            .Where(source => source.IsPlaying && source.Clip!.Name.StartsWith("Ambience_", StringComparison.Ordinal))
            .Select(source => source.Clip!);

    private static bool[] Decoded(RecordDefinition record) => [.. record.Song.Select(part => part.Clip.IsDecoded)];

    // One sample of shift between the decks would leave far more unexplained.
    private static bool IsExactly((float Left, float Right, float Unexplained) fit, float left, float right) =>
        Math.Abs(fit.Left - left) < 0.001 && Math.Abs(fit.Right - right) < 0.001 && fit.Unexplained < 1e-6;

    /// <summary>How fast the waveform moves for its size, over half a second: it falls with the pitch.</summary>
    private static double Brightness(List<Vector2> sound, int from)
    {
        // The root of squared sample-to-sample change over squared size cancels loudness. A slow
        // sine turning w radians a sample gives about w, so half the pitch gives half the result.
        var stretch = sound.GetRange(from, Second / 2);
        return Math.Sqrt(stretch.Zip(stretch.Skip(1), Vector2.DistanceSquared).Sum() / stretch.Sum(sample => sample.LengthSquared()));
    }
}
