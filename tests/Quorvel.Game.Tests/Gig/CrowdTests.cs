/*
 * Follows dancers between the wall and the floor as records win them and silence drains them. The
 * constructor enters a small gig of six blue and six pink dancers, and xUnit builds the class anew
 * for each test, so no meter or state carries over. Tests hit the crowd or a single dancer with a
 * record of chosen figures, let game time run, and then read states, meters and score. The meter
 * holds 20 and drains by 1 a second, which is what the waiting times are reckoned from.
 */
using static Quorvel.Game.Core.Constants.RecordAndDancerColors;

namespace Quorvel.Game.Tests.Gig;

public sealed class CrowdTests : GigRig
{
    private const int EachColor = 6;
    private const int FullMeter = 20;

    public CrowdTests() => Game.EnterGig(
        new GigSetupDefinition
        {
            ClubSetup =
                new() { ClubId = 1, clubTemplate = "TrainwreckInn", DanceOMeterMaxValue = FullMeter, easyDecreaseRatePerSecond = 1 },
            GigTime = 120,
            FlyerSprite = Gigs.WithLevel(1).FlyerSprite,
            StarRequirements = Gigs.WithLevel(1).StarRequirements,
            DancersWithColors = [new() { Colors = Blue, Amount = EachColor }, new() { Colors = Pink, Amount = EachColor }],
        },
        DifficultyLevel.Easy);

    private static DancerController Crowd => DancerController.Instance;

    /// <summary>
    /// Looked up anew on each use, so it stays the same dancer only while the list of blue dancers
    /// keeps its order.
    /// </summary>
    private static Dancer Someone => Crowd.GetDancers(Blue)[0];

    /// <summary>
    /// The reach is cut to whole dancers, so 5.8 brings 5, and it stops at the size of the colour,
    /// so 9 brings 6. A crossover of 5 splits into 2 of its own colour and 3 of the other. The
    /// impact of 15 stays under the full meter and outlasts the six seconds of walking and
    /// draining.
    /// </summary>
    [Theory]
    [InlineData(RecordTypes.Club, 5.8f, 5, 0)]
    [InlineData(RecordTypes.Crossover, 5f, 2, 3)]
    [InlineData(RecordTypes.Radio, 9f, EachColor, 0)]
    public void ARecordBringsItsReachOntoTheFloorAndTheScoreAndTheBarsFollow(RecordTypes type, float reach, int blue, int pink)
    {
        Crowd.AffectDancers(Record(impact: 15, reach, type), ClubLayout.Table);
        Game.Run(6);

        Assert.Equal((blue, pink, blue + pink), (Dancing(Blue), Dancing(Pink), ScoreSystem.Instance.AmountOfDancers));
        // Integer division gives the segments: 5 of 6 dancers light 1 + 50 / 6 = 9. A colour in
        // the gig keeps one segment even when nobody dances, while a colour without dancers shows
        // none.
        Assert.Equal(
            [1 + (10 * blue / EachColor), 0, 1 + (10 * pink / EachColor), 0],
            DancingBarHandler.Instance.Owner.FindAll<DancingBar>().Select(bar => bar.ShownSegments));
    }

    /// <summary>
    /// An odd dancer goes to the floor's half, so a reach of 5 takes 3 and 2. A side that runs
    /// short passes its share on: with 5 dancing, 1 of them permanent, a reach of 6 finds only 1 at
    /// the wall and takes the 4 that are left on the floor.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, 0)]
    [InlineData(0, 0, 1, 0, 1)]
    [InlineData(1, 0, 4, 1, 3)]
    [InlineData(3, 0, 5, 3, 2)]
    [InlineData(5, 1, 6, 4, 1)]
    [InlineData(6, 6, 4, 0, 0)]
    public void HalfTheReachGoesToTheFloorAndHalfToTheWallAndNoneToPermanentDancers(
        int dancing, int permanent, int reach, int fromFloor, int fromWall)
    {
        var dancers = Crowd.GetDancers(Blue);
        dancers.Take(dancing).ToList().ForEach(dancer => dancer.AffectDancer(Record(impact: 15)));
        // The permanent dancers are taken from the front of the same list, so they are among those
        // sent to the floor above.
        dancers.Take(permanent).ToList().ForEach(dancer => dancer.MakeDancerPermanent());
        Game.RunUntil(() => Dancing(Blue) == dancing);

        var chosen = DancerController.GetDancersToAffect(reach, dancers).Distinct().ToList();

        Assert.Equal((fromFloor, fromFloor + fromWall), (chosen.Count(IsDancing), chosen.Count));
        Assert.DoesNotContain(chosen, dancer => dancer.PermanentDancer);
    }

    [Fact]
    public void AWeakTemptationTakesSeveralHitsButFillsTheMeterFromTheFirst()
    {
        var weak = Record(impact: 3, temptation: 20);
        Someone.AffectDancer(weak);
        Game.Step(0.13);
        Game.Run(4);
        Assert.Equal(DancerState.Waiting, Someone.DancerState);
        // Four seconds at the wall cost nothing, so the meter drains only after the dancer has
        // left it.
        Assert.Equal(3, Someone.DanceOMeter, 0.001f);

        Enumerable.Repeat(weak, 3).ToList().ForEach(Someone.AffectDancer);

        Assert.Equal(DancerState.WalkingToFloor, Someone.DancerState);
    }

    [Fact]
    public void ADancerWithoutItsMusicDrainsRagesCanBeWonBackAndAtLastWalksOff()
    {
        var wall = Someone.Owner.Position;
        Someone.AffectDancer(Record(impact: 10));
        Game.Run(6);
        var (spot, meter) = (Someone.Owner.Position, Someone.DanceOMeter);
        Game.Run(2);
        Assert.Equal(meter - 2, Someone.DanceOMeter, 0.1f);

        Game.RunUntil(() => Someone.DancerState == DancerState.Angry);
        Assert.Equal(0, ScoreSystem.Instance.AmountOfDancers);
        // The 8 points outlast the five seconds that follow. The same spot afterwards shows that
        // an angry dancer keeps its place on the floor, although it no longer counts for the
        // score.
        Someone.AffectDancer(Record(impact: 8));
        Game.Run(5);
        Assert.Equal((DancerState.Dancing, spot, 1), (Someone.DancerState, Someone.Owner.Position, ScoreSystem.Instance.AmountOfDancers));

        Game.RunUntil(() => Someone.DancerState == DancerState.Waiting);
        Assert.InRange(Vector3.Distance(wall, Someone.Owner.Position), 0, 0.3f);
    }

    [Fact]
    public void TheDrainAndItsArrowStopWhenTheDancersColourIsHeard()
    {
        var arrow = Someone.Owner.FindAll<MeterArrowScript>()[0];
        Someone.AffectDancer(Record(impact: 15));
        Game.Run(6);
        Assert.True(arrow.IsDecreasing);

        // With no impact and no reach the record touches no meter, so only its colour being played
        // can stop the drain.
        GameController.Instance.StartLeftPlayer(Record(impact: 0, reach: 0));
        var meter = Someone.DanceOMeter;
        Game.Run(2);

        Assert.Equal((meter, false), (Someone.DanceOMeter, arrow.IsDecreasing));
    }

    [Fact]
    public void AFullMeterPaysOnceAndKeepsTheDancerForGood()
    {
        Someone.AffectDancer(Record(impact: FullMeter));
        Someone.AffectDancer(Record(impact: FullMeter));
        // Twice the time a full meter needs to drain, so a dancer who was not permanent would have
        // left by then.
        Game.Run(2 * FullMeter);

        Assert.Equal((true, DancerState.Dancing, 1), (Someone.PermanentDancer, Someone.DancerState, Crowd.PermanentDancerCount));
        Assert.Equal(ScoreSystem.Instance.GetSuccessRewardScore(), ScoreSystem.Instance.RoundedScore);
        Assert.Single(Sounds, SoundEffects.Club_GoldenBuzzer);
    }

    [Fact]
    public void AtTheEndEveryoneCheersEvenOnTheWayOrInARage()
    {
        Someone.AffectDancer(Record(impact: 1));
        Game.RunUntil(() => Someone.DancerState == DancerState.Angry);
        // Four of each colour are sent off, and 0.2 seconds later they are still walking, so the
        // gig ends with dancers angry, on the way and at the wall.
        Crowd.AffectDancers(Record(impact: 5, reach: 8, RecordTypes.Crossover), ClubLayout.Table);
        Game.Run(0.2);

        GameController.Instance.EndGig();
        Game.Run(8);

        Assert.All(Crowd.AllDancers, dancer => Assert.Equal(DancerStateCheering, dancer.Owner.FindAll<Animator>()[0].Current.Name));
    }

    private static bool IsDancing(Dancer dancer) => dancer.DancerState == DancerState.Dancing;

    private static int Dancing(RecordAndDancerColors color) => Crowd.GetDancers(color).Count(IsDancing);

    /// <summary>A blue record, with pink as its crossover colour, that one upgrade has brought to these figures.</summary>
    private static UpgradeableRecord Record(float impact, float reach = 1, RecordTypes type = RecordTypes.Club, int temptation = 100)
    {
        var like = RecordBank.Instance.GetRecords().First(record => record.RecordType.Type == type);
        var record = new RecordDefinition
        {
            RecordType = like.RecordType,
            Slug = like.Slug,
            Song = like.Song,
            RecordAndDancerColor = Blue,
            CrossoverRecordAndDancerColor = Pink,
            TemptationHit = temptation,
        };
        // The upgrade adds its figures to the record's own, so the difference is what brings it to
        // the wanted value: from an own impact of 6, a wanted 15 takes 9.
        var stats = RecordValues.Instance.GetRecordStats(record);
        return new UpgradeableRecord
        {
            Record = record,
            UpgradeData = new() { Level = 1 },
            UpgradeMultipliers = new() { ImpactMultiplier = impact - stats.Impact, ReachMultiplier = reach - stats.Reach },
        };
    }
}
