namespace Quorvel.Game.Gig;

// The marker stands where the music puts it. Only the offset with which it enters, or takes a new target, is eased away:
// easing toward the moving place itself would leave it trailing its beat.
public sealed partial class MixingHitMarker
{
    private const float EasingPerSecond = 5;
    private const float EnteringOffset = 1;

    // A marker placed nearer than this to the buffer gate enters with less of an offset, so as to have settled when it counts.
    private const float RoomToSettle = 4;

    private LeftRight? _sideToFollow;
    private int _delayInSamples;
    private int _recordSampleLength;
    private float _speedMultiplier;
    private float _samplesPerUnit;
    private float _offset;

    /// <summary>The deck whose clock the marker runs on.</summary>
    public LeftRight ClockSide { get; private set; }

    /// <summary>How many parts after the one that its deck is playing the marker's sample lies.</summary>
    public int PartMultiplier { get; private set; }

    /// <summary>The calibrated delay between a player and the ear.</summary>
    public static int GetAudioDelayInSamples() => RecordBank.Instance.ToSamples(MusicController.PlayerDelaySeconds);

    /// <summary>Where the marker belongs now, in lane units above the hitting line.</summary>
    public float CalculatePosition()
    {
        var heard = MusicController.Instance.GetDeck(ClockSide).RunningSampleTime - _delayInSamples;
        return (MarkerValues.SampleTime + (PartMultiplier * _recordSampleLength) - heard) / _samplesPerUnit;
    }

    /// <summary>The main deck has begun a part, and its clock has started again from 0.</summary>
    public void DecreaseMultiplier() => PartMultiplier -= ClockSide == GameController.Instance.GetMainPlayerSide() ? 1 : 0;

    /// <summary>The deck that it followed has run out: its moment is now, on the main deck's clock.</summary>
    public void ChangeMarkerFollowingSide()
    {
        _sideToFollow = null;
        MarkerValues = MarkerValues with { SampleTime = GameController.Instance.GetDelayedMainPlayerSampleTime() };
        PartMultiplier = 0;
    }

    private void StartMoving(int partIndex, LeftRight? sideToFollow)
    {
        var gig = GameController.Instance;
        _sideToFollow = sideToFollow;
        ClockSide = sideToFollow ?? gig.GetMainPlayerSide()!.Value;
        PartMultiplier = partIndex;
        _delayInSamples = GetAudioDelayInSamples();
        _recordSampleLength = RecordBank.Instance.GetRecordSampleLength();
        _speedMultiplier = MixingModeSetup.Instance.Current.MarkerSpeed;
        _samplesPerUnit = gig.GetMainPlayerBeatDispatcher()!.MusicSampleRate / _speedMultiplier;

        var position = CalculatePosition();
        _offset = EnteringOffset * Math.Clamp((position - lanes.Zones.BufferGate) / RoomToSettle, 0, 1);
        Owner.LocalPosition = new Vector3(0, position + _offset, 0);
    }

    private void UpdateMarkerPosition()
    {
        // Going by last frame's place lets the zones see every marker pass, however long a frame was.
        if (Owner.LocalPosition.Y < -lanes.Zones.Withdrawal)
        {
            ReturnMarker();
            return;
        }

        if (GameController.Instance.GetMainPlayerSide() is { } main && main != ClockSide)
        {
            MoveOverTo(main);
        }

        _offset *= MathF.Exp(-EasingPerSecond * Time.Delta);
        Owner.LocalPosition = new Vector3(0, CalculatePosition() + _offset, 0);
    }

    private void MoveOverTo(LeftRight main)
    {
        var expected = Owner.LocalPosition.Y - (_speedMultiplier * Time.Delta);
        ClockSide = main;
        if (_sideToFollow is not null)
        {
            ChangeMarkerFollowingSide();
        }
        else
        {
            TakeBeatNearest(expected);
        }

        _offset = expected - CalculatePosition();
    }

    // Misses may have pushed the new main deck beats ahead of the old one, and into another part.
    private void TakeBeatNearest(float position)
    {
        var beatLength = RecordBank.Instance.GetRecordDelta();
        var beats = (int)MathF.Round((position - CalculatePosition()) * _samplesPerUnit / beatLength);
        var target = MarkerValues.SampleTime + (PartMultiplier * _recordSampleLength) + (beats * beatLength);
        (PartMultiplier, var sampleTime) = Math.DivRem(target, _recordSampleLength);
        MarkerValues = MarkerValues with { SampleTime = sampleTime };
    }
}
