namespace Quorvel.Game.Gig;

/// <summary>Makes its object thump on every beat.</summary>
public sealed class BeatPulserScript : MainDeckListener
{
    public const string PulseTrigger = "Pulse";

    private const float PulseSeconds = 0.35f;

    private Animator? _pulseAnimator;

    /// <summary>Gives an object a pulser, and the animator that swells it by a share along each axis.</summary>
    public static SceneObject Attach(SceneObject target, Vector3 swell)
    {
        var rest = new Motion("Rest", 1, static (_, _) => { });
        var pulse = new Motion("Pulse", PulseSeconds, Swell) { Trigger = PulseTrigger, Loops = false, Next = rest.Name };
        return target.With(new Animator([target], rest, pulse), new BeatPulserScript());

        void Swell(Span<JointPose> joints, float seconds) => joints[0].Swell = swell * Ease.InQuad(1 - (seconds / PulseSeconds));
    }

    public override void Pulse() => (_pulseAnimator ??= Owner.Get<Animator>()).SetTrigger(PulseTrigger);
}
