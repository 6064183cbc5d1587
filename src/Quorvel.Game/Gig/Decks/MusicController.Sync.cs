namespace Quorvel.Game.Gig;

// The beat-match, and the drift by which misses push the incoming deck ahead of the main one.
public sealed partial class MusicController
{
    private int _currentDesync;

    public void SynchronizeTracks()
    {
        if (GameController.Instance.GetMainPlayerSide() is { } main && GetDeck(main.Other()).Source is { } incoming)
        {
            incoming.SamplePosition = GetDeck(main).RunningSampleTime;
        }

        _currentDesync = 0;
        GameController.Instance.PlayersSynced = true;
    }

    /// <summary>Moves the incoming deck so that it is ahead by the current desync, as far as its part allows.</summary>
    public void AdjustSync()
    {
        if (GameController.Instance.GetMainPlayerSide() is not { } main || GetDeck(main.Other()) is not { Source: { } source } incoming)
        {
            return;
        }

        // Being ahead, the incoming deck begins its next part first. Copying the main deck's position then would skip that whole part.
        var length = RecordBank.Instance.GetRecordSampleLength();
        var mainTime = GetDeck(main).RunningSampleTime;
        var isPartAhead = mainTime - incoming.RunningSampleTime > length / 2;
        var target = mainTime + _currentDesync - (isPartAhead ? length : 0);
        source.SamplePosition = Math.Clamp(target, 0, Math.Max(length, mainTime));
    }

    /// <returns>The desync in samples.</returns>
    public int IncreaseDesync(int stepCount) => SetDesync(_currentDesync + (stepCount * tuning.DesyncStepSize));

    /// <returns>The desync in samples.</returns>
    public int DecreaseDesync() => SetDesync(Math.Max(0, _currentDesync - tuning.DesyncStepSize));

    private int SetDesync(int samples)
    {
        if (GameController.Instance.PlayersSynced && samples != _currentDesync)
        {
            _currentDesync = samples;
            AdjustSync();
        }

        return _currentDesync;
    }
}
