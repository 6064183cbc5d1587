namespace Quorvel.Engine.Tweening;

// From a time to what is shown: the delay, the loops and the end.
public abstract partial class Tween
{
    private double _time;
    private int _loop;
    private bool _hasBegun;
    private bool _isUnderWay;
    private bool _isAtEnd;

    internal void Advance(FrameClock clock)
    {
        if (Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true })
        {
            IsPlaying = false;
            return;
        }

        _time += _onRealTime ? clock.RealDelta : clock.Delta;
        Seek(_time);
    }

    /// <summary>Shows the state at a time counted from before the delay. Only a sequence ever seeks backwards.</summary>
    internal void Seek(double time)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (time < _delay)
        {
            ReturnToStart();
            return;
        }

        var isAtEnd = time >= TotalDuration;
        if (isAtEnd && _isAtEnd)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        (_isUnderWay, _isAtEnd) = (true, isAtEnd);
        var loopsPlayed = isAtEnd ? _loops : Duration > 0 ? (time - _delay) / Duration : 0;
        var loop = isAtEnd ? _loops - 1 : (int)loopsPlayed;
        FinishLoopsBefore(loop);
        ShowLoopAt((float)(loopsPlayed - loop));
        if (isAtEnd && IsPlaying)
        {
            Finish();
        }
    }

    /// <summary>Takes the starting value.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float amount);

    private protected virtual void Rewind() => Show(0);

    /// <summary>The tween is over and gives back what it only borrowed.</summary>
    private protected virtual void Release()
    {
    }

    private void FinishLoopsBefore(int loop)
    {
        for (; _loop < loop && IsPlaying; _loop++)
        {
            ShowLoopAt(1);
            Log.Guard(_onLoop);
            if (!_backAndForth && IsPlaying)
            {
                Rewind();
            }
        }

        _loop = loop;
    }

    private void ShowLoopAt(float progress)
    {
        if (IsPlaying)
        {
            Show(_easing(_backAndForth && _loop % 2 == 1 ? 1 - progress : progress));
        }
    }

    private void ReturnToStart()
    {
        if (_isUnderWay)
        {
            (_isUnderWay, _isAtEnd, _loop) = (false, false, 0);
            Rewind();
        }
    }

    private void Finish()
    {
        // A nested tween stays alive for its sequence's next loop.
        IsPlaying = IsNested;
        Log.Guard(_onLoop);
        Log.Guard(_onComplete);
        if (!IsNested)
        {
            Release();
            Log.Guard(_onEnd);
        }
    }
}
