/*
 * Tests the arithmetic behind tapping, marker timing, mixing and scoring with plain objects,
 * without starting a game. TapJudge rates a height that MarkerTiming works out from sample times,
 * so the two are also tried together. MixProgress and ScoreBook carry state from call to call,
 * which makes the order of the calls in their tests part of what is checked.
 */
using static Quorvel.Game.Gig.MixingModeController;

namespace Quorvel.Game.Tests.Gig;

// The rules of a gig on their own: no stage, no scene, only numbers in and numbers out.
public sealed class GigRulesTests
{
    // Normal's zones: at 2.5 lane units a second, 45, 90 and 140 ms either side of the line.
    private static readonly LaneZones Zones = new(0.1125f, 0.225f, 0.35f, 0.56f, 0.7f, 1.5f);

    /// <summary>
    /// Height is positive before the marker reaches the line and negative after it. The outer edge
    /// of a rating still belongs to it, so 0.35 is a hit and 0.351 a miss, whereas 0.56 itself is
    /// already ignored.
    /// </summary>
    [Theory]
    [InlineData(0f, TapOutcome.Hit, HittingPerformance.Perfect)]
    [InlineData(0.1125f, TapOutcome.Hit, HittingPerformance.Perfect)]
    [InlineData(-0.1125f, TapOutcome.Hit, HittingPerformance.Perfect)]
    [InlineData(0.113f, TapOutcome.Hit, HittingPerformance.Great)]
    [InlineData(-0.225f, TapOutcome.Hit, HittingPerformance.Great)]
    [InlineData(0.226f, TapOutcome.Hit, HittingPerformance.Good)]
    [InlineData(-0.35f, TapOutcome.Hit, HittingPerformance.Good)]
    [InlineData(-0.351f, TapOutcome.Missed, default(HittingPerformance))]
    [InlineData(0.351f, TapOutcome.Missed, default(HittingPerformance))]
    [InlineData(0.56f, TapOutcome.Ignored, default(HittingPerformance))]
    [InlineData(3f, TapOutcome.Ignored, default(HittingPerformance))]
    public void ATapIsRatedByTheMarkersDistanceAlikeEarlyAndLate(float height, TapOutcome outcome, HittingPerformance rating) =>
        Assert.Equal(new TapVerdict(outcome, rating), new TapJudge(Zones).Judge(height));

    [Fact]
    public void ATapBetweenTwoFramesIsRatedAtItsMomentAndNotAtTheNextFrame()
    {
        // At 20 frames a second a beat falls 2 ms after one frame; the next is shown 48 ms after the beat.
        const double rate = 44_100, beat = 100_000;
        // A lane unit lasts 44,100 / 2.5 = 17,640 samples. The next frame, 48 ms late, puts the
        // marker at -0.12, just past the 0.1125 for Perfect, while the tap on the beat is at 0.
        var timing = new MarkerTiming(beat, (float)(rate / 2.5));
        var judge = new TapJudge(Zones);
        var (frame, nextFrame, tap) = (beat - (0.002 * rate), beat + (0.048 * rate), beat);

        Assert.Equal(HittingPerformance.Perfect, judge.Judge(timing.HeightAt(tap)).Rating);
        Assert.Equal(HittingPerformance.Great, judge.Judge(timing.HeightAt(nextFrame)).Rating);
        Assert.Equal(2.5 * 0.002, timing.HeightAt(frame), 1e-5);
    }

    [Fact]
    public void AMarkerForTheNextPartKeepsItsMomentWhenThatPartBegins()
    {
        const int length = 2_000;
        // The target is 10,000 + 1 * 2,000 + 500 = 12,500 on the music clock. It stays fixed, so
        // when the next part starts at 12,000 only the count of parts ahead drops to 0, and the
        // height there is 500 / 100 = 5.
        var timing = MarkerTiming.InPart(partStart: 10_000, sampleInPart: 500, partsAhead: 1, length, samplesPerUnit: 100);

        Assert.Equal((12_500, 1, 500), (timing.Target, timing.PartsAfter(10_000, length), timing.SampleInPart(10_000, length)));
        Assert.Equal((0, 500), (timing.PartsAfter(12_000, length), timing.SampleInPart(12_000, length)));
        Assert.Equal((5f, 0f), (timing.HeightAt(12_000), timing.HeightAt(12_500)));

        // Moving to a deck whose part began 10 samples sooner keeps its place in the part, then snaps to the beat nearest the eye.
        var moved = timing.OnOtherDeck(12_000, 11_990);
        Assert.Equal(12_490, moved.Target);
        // A height of 8.5 is the moment 12,000 + 850 = 12,850. Beats counted from 12,490 fall on
        // 12,690 and 12,890, and the second is nearer.
        Assert.Equal(12_490 + 400, moved.NearestBeatTo(height: 8.5f, heardTime: 12_000, beatLength: 200).Target);
    }

    [Fact]
    public void AMixGoesThroughItsStagesByHitsAndMisses()
    {
        var mix = new MixProgress(hitsNeeded: 2);
        // Tuple items are evaluated from left to right, so each stage is read just after its own
        // move, and reordering the entries would change the results. A primary miss does not take
        // back the hit already counted, so the next hit completes the two. A first argument of 0
        // stands for the cross: missing it leaves the stage as it is, and a later hit still
        // succeeds. With 1 the secondary stage ends even on a miss.
        mix.Start();
        (MixMove Move, MixingStages Stage)[] steps =
        [
            (mix.Hit(9, false), mix.Stage), (mix.Miss(8), mix.Stage), (mix.Hit(7, false), mix.Stage),
            (mix.Miss(0), mix.Stage), (mix.Hit(0, false), mix.Stage),
            (mix.Hit(5, false), mix.Stage), (mix.Miss(4), mix.Stage), (mix.Miss(1), mix.Stage),
            (mix.Miss(0), mix.Stage), (mix.Hit(0, false), mix.Stage),
        ];

        Assert.Equal(
        [
            (MixMove.HitCounted, MixingStages.Primary), (MixMove.PrimaryMissed, MixingStages.Primary),
            (MixMove.BeatMatched, MixingStages.PrimaryDone), (MixMove.CrossMissedAndDrifted, MixingStages.PrimaryDone),
            (MixMove.CrossedOver, MixingStages.Secondary), (MixMove.SecondaryHit, MixingStages.Secondary),
            (MixMove.Drifted, MixingStages.Secondary), (MixMove.SecondaryDone, MixingStages.MixingComplete),
            (MixMove.FinalCrossMissed, MixingStages.MixingComplete), (MixMove.HandedOver, MixingStages.MixingComplete),
        ], steps);

        var late = new MixProgress(hitsNeeded: 1);
        late.Start();
        late.Hit(3, false);
        // With true as the second argument, one hit on the cross also hands over, and the
        // secondary stage is skipped.
        Assert.Equal((MixMove.CrossedOverAndHandedOver, MixingStages.MixingComplete), (late.Hit(0, true), late.Stage));
    }

    [Fact]
    public void TheScoreFlowsWithTheDancersAndIsShownInTensOnceASecond()
    {
        var shown = new List<int>();
        var book = new ScoreBook(new ScoreTuning(10, 0.075f, 1, 1, 1), clubId: 1, levelId: 1, rewardFactor: 1);
        book.Shown += shown.Add;

        // Level and dancers each add 0.075 to the exponent, and the club multiplies the base: 10 *
        // e^0.15 = 11.618, and for club 2, level 5 and ten dancers 20 * e^1.125 = 61.60.
        Assert.Equal(11.618, book.PointsPerSecond(1), 1e-3);
        Assert.Equal(61.60, new ScoreBook(new ScoreTuning(10, 0.075f, 1, 1, 1), 2, 5, 1).PointsPerSecond(10), 1e-2);
        // Without dancers no points come in and the timer stands still at 1, so idle time does not
        // bring the next tick closer.
        Assert.Equal((0f, false, 1f), (book.Accrue(0.5f, 0, out var idle), idle, book.TickTimer));

        var ticks = 0;
        for (var frame = 0; frame < 125; frame++)
        {
            // Accrue only returns the points; adding them to the score is left to the caller. The
            // 125 frames last 2.08 seconds, enough for two ticks with some room for rounding.
            book.Score += book.Accrue(1 / 60f, 1, out var ticked);
            ticks += ticked ? 1 : 0;
        }

        Assert.Equal(2, ticks);
        Assert.Equal(125 / 60.0 * 11.618, book.Score, 0.01);

        foreach (var score in new[] { 14.5f, 15.5f, 25f, 14f })
        {
            book.Score = score;
            book.Report();
        }

        // Scores are cut down to tens, so 15.5 shows 10 and 25 shows 20. An unchanged 10 is
        // announced again, but the fall to 14 is not, and the rounded score stays at 20.
        Assert.Equal([10, 10, 20], shown);
        Assert.Equal(20, book.RoundedScore);
    }

    [Fact]
    public void ALumpRewardIsCutToWholePointsAndRaisedToTens()
    {
        // A growth of 0 takes level and dancers out of the points per second, leaving the uneven
        // 123.9 for the rounding to work on. The secondary reward of 25 shows that its final
        // figure is not itself brought to a multiple of ten.
        var book = new ScoreBook(new ScoreTuning(123.9f, 0, 2, 2, 2), clubId: 1, levelId: 0, rewardFactor: 2);

        Assert.Equal((250, 25), (book.SuccessReward(crowd: 12), book.SecondaryReward(crowd: 12)));
    }
}
