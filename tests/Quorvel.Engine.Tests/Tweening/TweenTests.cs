/*
 * Checks the timing, callbacks and clean-up of tweens by acting on one object and stepping its
 * stage by hand. The constructor puts the object under the root scene, a test starts tweens on it,
 * and Run advances time before the values are read. Callbacks append to a shared list, which shows
 * both who ran and in what order. xUnit builds a new instance for each case, so that list starts
 * empty.
 */
using System.Numerics;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.Tweening;

namespace Quorvel.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _box = new();
    private readonly List<string> _calls = [];

    public TweenTests() => _stage.Scenes.Root.AddChild(_box);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.25, 0)]
    [InlineData(1.0, 15)]
    [InlineData(1.75, 17.5)]
    [InlineData(9.0, 10)]
    public void ADelayedTweenStartsFromTheValueItFindsAndGoesThereAndBack(double seconds, float expected)
    {
        // The start value is read when the 0.5 s delay ends, so the jump to 10 counts: at 1.0 s it
        // is halfway out at 15, at 1.75 s a quarter of the way back at 17.5.
        _box.MoveLocalTo(new Vector3(20, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).BackAndForth(2);
        Run(0.25);
        _box.LocalPosition = seconds > 0.25 ? new Vector3(10, 0, 0) : Vector3.Zero;
        Run(seconds - 0.25);

        Assert.Equal(expected, _box.LocalPosition.X, 3);
    }

    [Fact]
    public void ALoopedSequenceReplaysItsStepsAndCompletingItRunsTheRestInOrder()
    {
        var sequence = new Sequence(_box)
            .Call(() => _calls.Add($"start {_box.LocalScale.X}"))
            .Then(_box.ScaleTo(2, 0.5f)).With(_box.MoveLocalTo(Vector3.UnitY, 1))
            .Then(_box.ScaleTo(3, 0.5f).OnComplete(() => _calls.Add($"grown {_box.LocalScale.X}")))
            .Looped(2).OnComplete(() => _calls.Add("done"));

        // A pass lasts 1.5 s, as the paired step takes its longer 1 s, so this stops inside the
        // last step of the first pass.
        Run(1.25);
        Assert.Equal(["start 1"], _calls);
        Tween.CompleteAll(_box);

        Assert.Equal(["start 1", "grown 3", "start 1", "grown 3", "done"], _calls);
        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void KillingAChannelSparesTheOthersAndADestroyedTargetCallsNobody()
    {
        _box.MoveLocalTo(Vector3.One, 1).OnComplete(() => _calls.Add("moved")).OnEnd(() => _calls.Add("move ended"));
        _box.ScaleTo(2, 1).OnComplete(() => _calls.Add("scaled"));
        Tween.After(_box, 2, () => _calls.Add("late"));

        // A killed tween still runs OnEnd but not OnComplete.
        Tween.KillAll(_box, TweenChannel.Position);
        Run(1.5);
        _box.Destroy();
        Run(1);

        Assert.Equal(["move ended", "scaled"], _calls);
    }

    [Fact]
    public void PunchesAndShakesLeaveNothingBehindWhenTheyOverlapOrAreKilled()
    {
        _box.PunchScale(Vector3.One, 1, vibrato: 0);
        var shake = _box.Shake(1, 20).Looped();
        Run(0.25);
        Assert.True(_box.LocalScale.X > 1.5f);
        Assert.NotEqual(Vector3.Zero, _box.LocalPosition);

        // Starts while the first punch still has 0.75 s to go, so both must undo their own share
        // to end at exactly one.
        _box.PunchScale(Vector3.One, 1);
        Run(1.25);
        shake.Kill();

        Assert.Equal(Vector3.One, _box.LocalScale);
        Assert.Equal(Vector3.Zero, _box.LocalPosition);
    }

    [Fact]
    public void APauseHoldsAllTweensButThoseOnRealTime()
    {
        Time.Scale = 0;
        _box.ScaleTo(2, 1);
        // The path from the origin is 1 + 3 = 4 long, so half the time covers 2: one along X, then
        // one up.
        _box.MoveAlong([Vector3.UnitX, new Vector3(1, 3, 0)], 1).Eased(Ease.Linear).OnRealTime();
        Run(0.5);

        Assert.Equal(Vector3.One, _box.LocalScale);
        Assert.Equal(new Vector3(1, 1, 0), _box.Position);
    }

    private void Run(double seconds)
    {
        // A 64th of a second is exact in binary, so the steps add up without rounding drift.
        for (var frame = 0; frame < seconds * 64; frame++)
        {
            _stage.Step(1 / 64.0);
        }
    }
}
