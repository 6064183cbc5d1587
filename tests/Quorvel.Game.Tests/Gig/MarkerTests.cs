/*
 * Checks the beat-matching lanes: how taps are rated, how markers move and leave, and where mixes
 * and crosses may start. Most tests start a gig with GameDriver, let its bot play to a chosen
 * moment, and then read the shared mixing controller or press keys themselves. The bot's Ignores
 * predicate decides which markers it lets pass, which is how misses and particular stages are
 * brought about. The last test needs no game and asks a BeatGrid directly.
 */
using static Quorvel.Game.Gig.MixingModeController;

namespace Quorvel.Game.Tests.Gig;

public sealed class MarkerTests
{
    private static MixingModeController Mixing => MixingModeController.Instance;

    // Normal's windows are 45, 90 and 140 ms. Hard's lanes have zones of their own, which keep its windows at 26, 51 and 80 ms.
    [Theory]
    [InlineData(DifficultyLevel.Normal, new[] { 40, 50, 85, 95, 135, 145 })]
    [InlineData(DifficultyLevel.Hard, new[] { 20, 31, 46, 57, 74, 85 })]
    public void TheWindowsHoldAlikeForEarlyAndLate(DifficultyLevel difficulty, int[] msOff)
    {
        // Pairs with msOff by position. On Normal 40 is Perfect, 50 and 85 are Great, 95 and 135
        // are Good, and 145 is past the last window and gives null.
        HittingPerformance?[] rated =
        [
            HittingPerformance.Perfect, HittingPerformance.Great, HittingPerformance.Great,
            HittingPerformance.Good, HittingPerformance.Good, null,
        ];
        var windows = msOff.Zip(rated, (ms, rating) => (Ms: ms, Rating: rating));
        // A frame of 4 ms is shorter than the 5 ms between an offset and its window's edge, so
        // frame length cannot tip a rating over.
        using var game = new GameDriver(new DriverOptions { FramesPerSecond = 250 });
        var bot = game.StartGig(1, difficulty);
        bot.RecordLimit = 2;
        // The bot leaves the markers alone, so the ratings come from the key presses below or from
        // markers that run out.
        bot.Ignores = _ => true;
        var ratings = new List<HittingPerformance?>();
        Mixing.MarkerJudged += ratings.Add;

        // Each offset is tried late and then early, a negative number meaning early, which makes
        // twelve presses in all.
        foreach (var (late, rating) in windows.SelectMany(window => new[] { window, (-window.Ms, window.Rating) }))
        {
            bot.PlayUntil(() => Mixing.ActiveMarkers.Any(IsComingUp));
            var marker = Mixing.ActiveMarkers.First(IsComingUp);
            // Stops when the wanted moment is less than a frame away. For 40 ms late at 4 ms a
            // frame, that is once the time left falls below -0.036 s.
            bot.PlayUntil(() => GigBot.SecondsUntilHeard(marker) + (late / 1000.0) < game.FrameSeconds);
            // A marker pressed very late may already have run out and left the lane. Its null is
            // then the newest rating before the press, at judged - 1; otherwise the press adds the
            // rating at judged.
            var wasOnLane = Mixing.ActiveMarkers.Contains(marker);
            var judged = ratings.Count;

            game.Press(new[] { Key.Left, Key.Down, Key.Right }[(int)marker.MarkerValues.Line]);

            // The offset stands on both sides only so that a failure shows which one went wrong.
            Assert.Equal((late, rating), (late, ratings[wasOnLane ? judged : judged - 1]));
            Assert.DoesNotContain(marker, Mixing.ActiveMarkers);
        }

        // The marker is picked at least 0.2 s ahead, which leaves room for the earliest press at
        // 145 ms.
        static bool IsComingUp(MixingHitMarker marker) => GigBot.SecondsUntilHeard(marker) is > 0.2 and < 0.3;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TapsBetweenFramesAreRatedAtTheirMomentAtAnyFrameRate(int framesPerSecond)
    {
        using var game = new GameDriver(new DriverOptions { FramesPerSecond = framesPerSecond });
        var bot = game.StartGig(1, DifficultyLevel.Hard);
        bot.RecordLimit = 2;
        bot.PlayUntil(() => bot.Mixes == 1);

        // Any tap rated by its frame instead of its own moment could fall outside Perfect, so the
        // number of hits must equal the number of perfect ones.
        Assert.Equal((0, bot.Hits), (bot.Missed, bot.PerfectHits));
        Assert.InRange(bot.Hits, MixingModeSetup.Instance.Current.SuccessfulHitsNeeded, int.MaxValue);
    }

    [Theory]
    [InlineData(DifficultyLevel.Hard, 0, false)]
    [InlineData(DifficultyLevel.Hard, 0, true)]
    [InlineData(DifficultyLevel.Hard, 3, false)]
    [InlineData(DifficultyLevel.Hard, 5, false)]
    [InlineData(DifficultyLevel.Normal, 1, true)]
    [InlineData(DifficultyLevel.Tutorial, 0, false)]
    public void MarkersGlideToTheirBeatsAcrossEveryEndOfAPartAndTheMixGetsThrough(
        DifficultyLevel difficulty, int crossesLetGo, bool secondaryLetGo)
    {
        using var game = new GameDriver();
        var bot = game.StartGig(1, difficulty);
        bot.RecordLimit = 2;
        // Crosses are let go until the miss count reaches crossesLetGo, after which the bot takes
        // the next one. Other markers are let go only in the secondary stage, and only when the
        // case asks for it.
        bot.Ignores = marker => marker.MarkerValues.MarkerType == MarkerType.Cross
            ? bot.Missed < crossesLetGo
            : secondaryLetGo && Mixing.MixingStage == MixingStages.Secondary;
        var speed = MixingModeSetup.Instance.Current.MarkerSpeed;
        var firstSeen = new Dictionary<MixingHitMarker, double>();

        while (bot.Mixes == 0)
        {
            // Without this a mix that never completes would keep the loop stepping through a gig
            // that is already over.
            Assert.False(GameController.Instance.GigEnded);
            var before = Mixing.ActiveMarkers.ToDictionary(marker => marker, Height);
            var (judged, stage) = (bot.Hits + bot.Missed, Mixing.MixingStage);
            bot.Step();

            var stayed = Mixing.ActiveMarkers.Where(before.ContainsKey).ToList();
            // While the stage stays the same, a marker may leave the lanes only by being hit or
            // missed, so the number gone must equal the number judged. A change of stage may clear
            // markers, so that frame is let off.
            Assert.True(stage != Mixing.MixingStage || before.Count - stayed.Count == bot.Hits + bot.Missed - judged, "A marker vanished.");
            // Rebuilt every frame: a known marker keeps the time it was first seen, a new one gets
            // the present time, and those that have left drop out.
            firstSeen = Mixing.ActiveMarkers.ToDictionary(marker => marker, marker => firstSeen.GetValueOrDefault(marker, game.Seconds));
            foreach (var marker in stayed)
            {
                // Catches jumps: in one frame a marker falls by speed times frame length, give or
                // take 0.081, even while it is being corrected.
                Assert.Equal(speed * game.FrameSeconds, before[marker] - Height(marker), tolerance: 0.081);
                // The exact place is asked for only after 1.5 s on the lanes and without misses,
                // since a fresh marker may still be gliding there and a miss shifts the decks.
                // Half a second before its beat it must stand at half of speed.
                if (game.Seconds - firstSeen[marker] > 1.5 && bot.Missed == 0)
                {
                    Assert.Equal(speed * GigBot.SecondsUntilHeard(marker), Height(marker), tolerance: 0.002);
                }
            }
        }

        // Once the outgoing deck is empty, the one left must be in its main part with the
        // crossfader on its side.
        bot.PlayUntil(() => GameController.Instance.GetEmptyPlayerSide() is not null);
        Assert.Equal(SongState.Main, GameController.Instance.GetMainPlayerSongState());
        Assert.Equal(GameController.Instance.GetMainPlayerSide()!.Value.AsCrossFaderState(), GameController.Instance.CrossFaderState);
    }

    [Fact]
    public void AMarkerLitUpInTheHittingAreaIsNoMissAndTheBurstsAreUsedAgain()
    {
        using var game = new GameDriver();
        var bot = game.StartGig(1, DifficultyLevel.Hard);
        var needed = MixingModeSetup.Instance.Current.SuccessfulHitsNeeded;
        var judged = new List<HittingPerformance?>();
        Mixing.MarkerJudged += judged.Add;
        var bursts = 0;
        Mixing.Lanes.FindAll<SuccessHitEffectScript>().ForEach(effect => effect.Owner.Get<HitBurst>().Finished += () => bursts++);

        // The last hit that the beat-match needs goes to one half of a pair, while the other half is in the hitting area beside it.
        bot.Ignores = marker => PartnerOf(marker) is not null || bot.Hits >= needed - 1;
        // Stops one hit short of the goal. From there Ignores turns down everything, so the
        // deciding hit is left to the key press below.
        bot.PlayUntil(() => bot.Hits == needed - 1);
        bot.PlayUntil(() => Mixing.ActiveMarkers.Any(marker =>
            marker.MarkerValues.Line == Lines.Left && PartnerOf(marker) is not null && GigBot.SecondsUntilHeard(marker) < game.FrameSeconds));
        var left = Mixing.ActiveMarkers.First(marker => marker.MarkerValues.Line == Lines.Left && PartnerOf(marker) is not null);
        var right = PartnerOf(left)!;
        // The partner has to be inside the Good zone at this moment, or its later disappearance
        // would prove nothing.
        Assert.InRange(Height(right), -Mixing.Lanes.Zones.Good, Mixing.Lanes.Zones.Good);
        var before = judged.Count;

        game.Press(Key.A);
        game.Run(1);

        Assert.Equal(MixingStages.PrimaryDone, Mixing.MixingStage);
        Assert.DoesNotContain(right, Mixing.ActiveMarkers);
        // Only the left marker's hit is judged. The partner goes when the stage changes, without a
        // null being added for it.
        Assert.Equal([HittingPerformance.Perfect], judged[before..]);
        Assert.NotEqual(0, bursts);

        // Each burst goes back to the pool when it has played, so the pool never runs dry.
        var (pool, played) = (MixingModeSetup.Instance.Tuning.SuccessHitEffectPoolSize, bursts);
        // Each round asks for as many bursts as the pool holds and gives them a second to finish.
        // Rounds two and three can reach the full count only if the earlier bursts were returned.
        for (var round = 0; round < 3; round++)
        {
            Enumerable.Range(0, pool).ToList().ForEach(_ => Mixing.PlaySuccessHitEffect(right.Owner.Position, Quaternion.Identity));
            game.Run(1);
        }

        Assert.Equal(played + (3 * pool), bursts);

        // A pair is two active markers with the same timing on the same clock side. Null means
        // that the marker stands alone or its partner has gone.
        static MixingHitMarker? PartnerOf(MixingHitMarker marker) => Mixing.ActiveMarkers.FirstOrDefault(other =>
            other != marker && other.Timing == marker.Timing && other.ClockSide == marker.ClockSide);
    }

    [Fact]
    public void AFrameOfSecondsMissesTheCrossRatherThanLosingIt()
    {
        using var game = new GameDriver();
        var bot = game.StartGig(1, DifficultyLevel.Easy);
        bot.PlayUntil(() => Mixing.MixingStage == MixingStages.PrimaryDone && GigBot.SecondsUntilHeard(Mixing.ActiveMarkers[0]) < 0.5);

        // One frame of three seconds leaps over the cross, which was under half a second away. It
        // must count as a miss, and the mix must still complete within 30 seconds.
        game.Step(3);
        bot.PlayUntil(() => bot.Mixes == 1, withinSeconds: 30);

        Assert.NotEqual(0, bot.Missed);
    }

    [Fact]
    public void ThePointerTapsALaneOnItsTargetAndOnTheDeckBelowIt()
    {
        using var game = new GameDriver();
        var bot = game.StartGig(1, DifficultyLevel.Normal);
        bot.TapsWithPointer = true;
        bot.PlayUntil(() => bot.Hits > 3);
        var taps = new List<Events>();
        Array.ForEach([Events.LeftPlayerHit, Events.MixerHit, Events.RightPlayerHit], tap =>
            EventManager.StartListening(tap, () => taps.Add(tap)));
        var table = TableHandler.Instance;

        // The order, right then mixer then left, is the order in which the taps are expected
        // below.
        foreach (var anchor in new[] { table.RightVinylPlayer.FingerPointPoint, table.Mixer.FingerPointPoint,
            table.LeftVinylPlayer.FingerPointPoint })
        {
            game.Click(Camera.OnScreen(anchor.Position));
        }

        // Neither a key held down nor a press after tapping is disabled may raise a tap, so the
        // list must still hold just the three clicks.
        game.Stage.Input.Post(new InputEvent(InputKind.KeyRepeat, Key: Key.A));
        game.Step();
        Mixing.DisableTapping();
        game.Press(Key.A);

        Assert.Equal(0, bot.Missed);
        Assert.Equal([Events.RightPlayerHit, Events.MixerHit, Events.LeftPlayerHit], taps);
    }

    [Fact]
    public void ADeckThatHasDriftedIntoItsMainPartKeepsItWhenTheDriftChanges()
    {
        using var game = new GameDriver();
        var bot = game.StartGig(1, DifficultyLevel.Hard);
        var (gig, music) = (GameController.Instance, MusicController.Instance);
        bot.PlayUntil(() => Mixing.MixingStage == MixingStages.Secondary);
        // From here the markers are missed, which pushes the incoming left deck ahead until it
        // reaches its main part while the right one is still in its outro.
        bot.Ignores = _ => true;
        bot.PlayUntil(() => gig.LeftPlayerSongState == SongState.Main);
        Assert.Equal(SongState.Outro, gig.RightPlayerSongState);

        // Changes the drift just after the left deck has crossed into its main part. It must not
        // fall back to the part before, and the right deck must still run out.
        music.IncreaseDesync(1);
        game.Run(2);

        Assert.Equal((SongState.Main, SongState.Empty), (gig.LeftPlayerSongState, gig.RightPlayerSongState));
    }

    [Fact]
    public void ATutorialMixOpensRightRightLeftAndKeepsQuietAboutMisses()
    {
        using var game = new GameDriver();
        var bot = game.StartGig(1, DifficultyLevel.Tutorial);
        bot.Ignores = _ => true;
        bot.PlayUntil(() => Mixing.MixingModeOn);
        // Read as soon as the mode is on, before any marker has been missed and taken off the
        // list.
        var opening = Mixing.ActiveMarkers.Take(3).Select(marker => marker.MarkerValues.Line).ToList();

        bot.PlayUntil(() => bot.Missed > 0);

        Assert.Equal([Lines.Right, Lines.Right, Lines.Left], opening);
        Assert.False(game.Reads("Missed!"));
    }

    [Theory]
    [InlineData(3, 8, 0, 8, 0)]
    [InlineData(0, 8, 0, 4, 0)]
    [InlineData(5, 12, 0, 8, 0)]
    [InlineData(9, 0, 1, 12, 0)]
    [InlineData(10, 0, 1, 0, 1)]
    [InlineData(13, 4, 1, 0, 1)]
    [InlineData(16, 4, 1, 4, 1)]
    public void MixesAndCrossesStartOnABarFarEnoughAway(int beat, int mixBeat, int mixPart, int crossBeat, int crossPart)
    {
        // Sixteen beats 100 apart with half beats between them, so beat b sits at slot 2b. For a
        // mix at beat 8, slot 16 is 800 and slot 17 is 850.
        var grid = new BeatGrid([.. Enumerable.Range(0, 16).Select(index => 100 * index)], halfBeats: true);

        Assert.Equal(new GridSlot(2 * mixBeat, mixPart), grid.FirstOfMix(beat, isIntro: false));
        // During an intro the answer is beat 4 of the next part, whichever beat is asked about.
        Assert.Equal(new GridSlot(8, 1), grid.FirstOfMix(beat, isIntro: true));
        // From beat 9 the cross falls on beat 12, three beats on. From beat 10 that bar is only
        // two beats away, so it moves to beat 0 of the next part.
        Assert.Equal(new GridSlot(2 * crossBeat, crossPart), grid.NextCross(beat));
        Assert.Equal((100 * mixBeat) + 50, grid[(2 * mixBeat) + 1]);
    }

    /// <summary>
    /// Measured from the target: zero when the marker's beat is heard, positive before that and
    /// negative after.
    /// </summary>
    private static float Height(MixingHitMarker marker) => marker.Owner.LocalPosition.Y;
}
