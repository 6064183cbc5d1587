namespace Quorvel.Game.Gig;

/// <summary>The marker that falls onto the target just as the first beat of the calibration music should be heard.</summary>
public sealed class LatencyMarker : Component
{
    /// <summary>The length of one lane unit on the screen.</summary>
    public const float ScreenUnits = 224;

    private const float UnitsPerSecond = 2;
    private const float EasingPerSecond = 5;
    private const float LerpTreshold = 1;

    private BeatDispatcher? _dispatcherToFollow;
    private BeatMap? _myBeatMap;
    private int _targetSample;
    private float _targetPointOnLine;
    private float _offset;

    /// <summary>
    /// The delay in use, set with the dispatcher's: a new one moves the marker's place, and it glides there if that is near, and
    /// jumps if not.
    /// </summary>
    public int DelayInSamples
    {
        get;
        set
        {
            // The place rises with the delay; the offset keeps the marker where it was, to ease away from there.
            _offset += _myBeatMap is null ? 0 : (field - value) * UnitsPerSecond / (float)_myBeatMap.SampleRate;
            _offset = Math.Abs(_offset) < LerpTreshold ? _offset : 0;
            field = value;
        }
    }

    public void SetupMarker(BeatDispatcher dispatcher, PartPlayer player, float targetPointOnLine)
    {
        (_dispatcherToFollow, _targetPointOnLine) = (dispatcher, targetPointOnLine);
        _myBeatMap = dispatcher.GetBeatMap(0)!;
        _targetSample = _myBeatMap.Tracks[0].StartSamples[0];
    }

    /// <summary>Where the marker belongs now, in lane units upward.</summary>
    public float CalculatePosition()
    {
        if (_dispatcherToFollow is null || _myBeatMap is null)
        {
            return _targetPointOnLine;
        }

        // The music loops: a little past the target the marker starts over, to fall toward the first beat of the next round.
        var loop = _myBeatMap.Clip.SampleCount;
        var pastTarget = _dispatcherToFollow.HeardSample - _targetSample;
        pastTarget -= pastTarget > loop / 6 ? loop : 0;
        return _targetPointOnLine - (pastTarget * UnitsPerSecond / _myBeatMap.SampleRate);
    }

    // Only the offset is eased: easing toward the moving place itself would leave the marker trailing its beat.
    public void UpdateMarkerPosition()
    {
        _offset *= 1 - Math.Clamp(EasingPerSecond * Time.Delta, 0, 1);
        Owner.LocalPosition = new Vector3(0, -(CalculatePosition() + _offset) * ScreenUnits, 0);
    }

    protected override void OnUpdate() => UpdateMarkerPosition();
}
