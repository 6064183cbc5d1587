namespace Quorvel.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Set a tween up fully before adding it; from then on the sequence plays it.</summary>
public sealed class Sequence(object target) : Tween(target, TweenChannel.Other, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _latestStart;
    private double _shownTime;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        _latestStart = Duration;
        return At(_latestStart, tween);
    }

    /// <summary>Plays a tween together with the last one added by <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(_latestStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween does not fit in a sequence; loop the sequence instead.", nameof(tween));
        }

        tween.IsNested = true;
        _entries.Add((seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        _latestStart = Duration;
        return this;
    }

    /// <summary>Runs an action after everything added so far, in every loop.</summary>
    public Sequence Call(Action action) => Then(new Sequence(Target).OnComplete(action));

    private protected override void Show(float amount) => SeekEntries(amount >= 1 ? double.PositiveInfinity : amount * Duration);

    private protected override void Rewind() => SeekEntries(-1);

    private protected override void Release()
    {
        foreach (var (_, tween) in _entries)
        {
            tween.Kill();
        }
    }

    private void SeekEntries(double time)
    {
        // Going backwards, the earliest tween on a value must have the last word.
        var backwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _entries.Count; i++)
        {
            var (start, tween) = _entries[backwards ? _entries.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }
}
