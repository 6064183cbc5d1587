using Quorvel.Engine.Audio;

namespace Quorvel.Playtest;

// It knows which lane and beat a marker is for, but never looks at where the marker stands: it taps when the loudspeaker plays that beat.
public sealed partial class GigBot
{
    private static readonly Key[] LaneKeys = [Key.A, Key.S, Key.D];

    private readonly Random _hands;

    // For each marker on the lanes, how many seconds late it will be tapped; infinity once it has been.
    private readonly Dictionary<MixingHitMarker, double> _lateness = [];

    /// <summary>The standard deviation of its timing.</summary>
    public double ErrorMs { get; set; }

    /// <summary>How late it taps on average; early if negative.</summary>
    public double BiasMs { get; set; }

    /// <summary>Whether it presses the lanes with the pointer rather than by their keys.</summary>
    public bool TapsWithPointer { get; set; }

    /// <summary>Which markers it lets go by.</summary>
    public Func<MixingHitMarker, bool> Ignores { get; set; } = _ => false;

    /// <summary>The time until the loudspeaker plays the marker's beat.</summary>
    public static double SecondsUntilHeard(MixingHitMarker marker)
    {
        var heard = MusicController.Instance.GetDeck(marker.ClockSide).PlayedTime - AudioEngine.LeadSamples;
        return (marker.Timing.Target - heard) / AudioEngine.SampleRate;
    }

    private void TapWhatIsDue()
    {
        var markers = MixingModeController.Instance.ActiveMarkers;
        foreach (var gone in _lateness.Keys.Except(markers).ToList())
        {
            _lateness.Remove(gone);
        }

        foreach (var marker in markers)
        {
            if (!_lateness.TryGetValue(marker, out var lateness))
            {
                _lateness[marker] = lateness = (BiasMs + (ErrorMs * NormallyDistributed())) / 1000;
            }

            // A tap due within the coming frame is stamped with its own moment, and reaches the game at that frame.
            var due = SecondsUntilHeard(marker) + lateness;
            if (Gig.MixingMode && !Gig.GamePaused && due < _game.FrameSeconds && !Ignores(marker))
            {
                _lateness[marker] = double.PositiveInfinity;
                Tap(marker.MarkerValues.Line, _game.ShownAt + Math.Max(0, due));
            }
        }
    }

    private void Tap(MixingModeController.Lines line, double moment)
    {
        if (TapsWithPointer)
        {
            var target = Camera.OnScreen(MixingModeController.Instance.Lanes.Lane(line).Position);
            _game.Post(InputKind.PointerDown, target, moment);
            _game.Post(InputKind.PointerUp, target, moment);
        }
        else
        {
            _game.Stage.Input.Post(new InputEvent(InputKind.KeyDown, Key: LaneKeys[(int)line], Timestamp: moment));
        }
    }

    private double NormallyDistributed() => Math.Sqrt(-2 * Math.Log(1 - _hands.NextDouble())) * Math.Cos(Math.Tau * _hands.NextDouble());
}
