namespace Quorvel.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, takes its starting value when its delay is over, and dies with its target
/// if that is an object or a component.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Easing _easing;
    private float _delay;
    private int _loops = 1;
    private bool _backAndForth;
    private bool _onRealTime;
    private Action? _onLoop;
    private Action? _onComplete;
    private Action? _onEnd;

    private protected Tween(object target, TweenChannel channel, float duration, Easing easing)
    {
        Target = target;
        Channel = channel;
        Duration = duration;
        _easing = easing;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal object Target { get; }

    internal TweenChannel Channel { get; }

    /// <summary>Set when a sequence has taken the tween over from the stage.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + (Duration * _loops);

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Waits once, before the first loop.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays this many times in all, each from the start.</summary>
    public Tween Looped(int count = Forever)
    {
        _loops = count;
        return this;
    }

    /// <summary>Plays this many times in all, every second one backwards: 2 is there and back.</summary>
    public Tween BackAndForth(int count = Forever)
    {
        _backAndForth = true;
        return Looped(count);
    }

    /// <summary>Keeps playing while the game's clock stands still.</summary>
    public Tween OnRealTime()
    {
        _onRealTime = true;
        return this;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public Tween OnLoop(Action callback)
    {
        _onLoop += callback;
        return this;
    }

    /// <summary>Runs when the tween reaches its end or is completed, but not when it is killed.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Runs last, whether the tween completed or was killed, unless it died with its target.</summary>
    public Tween OnEnd(Action callback)
    {
        _onEnd += callback;
        return this;
    }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Release();
            Log.Guard(_onEnd);
        }
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsPlaying && _loops != Forever)
        {
            Seek(double.PositiveInfinity);
        }
    }

    /// <summary>What a routine yields, or a method awaits, to go on when the tween is over.</summary>
    public Wait Finished() => Wait.Until(() => !IsPlaying);
}
