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
    private int _recordSampleLength;
    private float _speedMultiplier;
    private float _offset;

    /// <summary>The deck whose clock the marker runs on.</summary>
    public LeftRight ClockSide { get; private set; }

    /// <summary>When the marker is due on the heard timeline of <see cref="ClockSide"/>.</summary>
    public MarkerTiming Timing { get; private set; }

    /// <summary>How many parts after the one that its deck is playing the marker's sample lies.</summary>
    public int PartMultiplier => Timing.PartsAfter(Deck.PartStart, _recordSampleLength);

    private Deck Deck => MusicController.Instance.GetDeck(ClockSide);

    /// <summary>The calibrated delay between a player and the ear.</summary>
    public static int GetAudioDelayInSamples() => RecordBank.Instance.ToSamples(MusicController.PlayerDelaySeconds);

    /// <summary>Where the marker belongs now, in lane units above the hitting line.</summary>
    public float CalculatePosition() => Timing.HeightAt(Deck.HeardTime);

    /// <summary>Where the marker was, or will be, at a moment near this frame, such as that of a tap.</summary>
    public float PositionAt(double moment) => Timing.HeightAt(Deck.HeardTimeAt(moment));

    /// <summary>
    /// The deck that it followed has run out: its moment is now, on the main deck's delayed clock, which stands at the start of a
    /// part until that part is heard.
    /// </summary>
    public void ChangeMarkerFollowingSide()
    {
        _sideToFollow = null;
        Retarget(Timing with { Target = Deck.PartStart + Deck.DelayedSampleTime });
    }

    private void StartMoving(int partIndex, LeftRight? sideToFollow)
    {
        var gig = GameController.Instance;
        _sideToFollow = sideToFollow;
        ClockSide = sideToFollow ?? gig.GetMainPlayerSide()!.Value;
        _recordSampleLength = RecordBank.Instance.GetRecordSampleLength();
        _speedMultiplier = MixingModeSetup.Instance.Current.MarkerSpeed;
        var samplesPerUnit = gig.GetMainPlayerBeatDispatcher()!.MusicSampleRate / _speedMultiplier;
        Timing = MarkerTiming.InPart(Deck.PartStart, MarkerValues.SampleTime, partIndex, _recordSampleLength, samplesPerUnit);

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
        var fromPartStart = Deck.PartStart;
        ClockSide = main;
        if (_sideToFollow is not null)
        {
            ChangeMarkerFollowingSide();
        }
        else
        {
            // Misses may have pushed the new main deck beats ahead of the old one, and into another part.
            var sameSpot = Timing.OnOtherDeck(fromPartStart, Deck.PartStart);
            Retarget(sameSpot.NearestBeatTo(expected, Deck.HeardTime, RecordBank.Instance.GetRecordDelta()));
        }

        _offset = expected - CalculatePosition();
    }

    private void Retarget(MarkerTiming timing)
    {
        Timing = timing;
        MarkerValues = MarkerValues with { SampleTime = timing.SampleInPart(Deck.PartStart, _recordSampleLength) };
    }
}
