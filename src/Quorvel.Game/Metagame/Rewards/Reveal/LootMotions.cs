/*
 * Computes the pose of a container's whole, lid and light from the time within the current
 * animator state. AnimatorOf ties each state's name and length to one of the methods Start, Open,
 * Loop and End. These reduce the moment to two numbers, openness and squash, which Pose turns into
 * joint poses scaled by the style. States meet at matching poses: a burst ends fully open and
 * unsquashed, which is where the loop begins.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The four states of a loot container: it lands and bursts open, throws out one more, stands open, and shuts.</summary>
internal sealed class LootMotions(LootStyle style)
{
    /// <summary>When the lid flies open in the start state.</summary>
    public const float FirstBurst = 1;

    /// <summary>When it does so in the open state.</summary>
    public const float LaterBurst = 0.3f;

    private const float Landing = 0.3f;
    private const float BurstSeconds = 0.5f;
    private const float BreathSeconds = 1.6f;
    private const float ShutSeconds = 0.25f;
    private const float DropHeight = 1700;

    /// <summary>
    /// These indexes must follow the order of the joints in the array that AnimatorOf passes on.
    /// </summary>
    private const int Whole = 0;
    private const int Lid = 1;
    private const int Light = 2;

    /// <summary>
    /// The start and open states last until the burst has died away and then go on to the loop. The
    /// end state has no successor.
    /// </summary>
    public Animator AnimatorOf(Element whole, Element lid, Element light) => new(
        [whole, lid, light],
        new Motion(style.StartState, FirstBurst + BurstSeconds, Start) { Loops = false, Next = style.LoopState },
        new Motion(style.OpenState, LaterBurst + BurstSeconds, Open) { Loops = false, Next = style.LoopState },
        new Motion(style.LoopState, BreathSeconds, Loop),
        new Motion(style.EndState, ShutSeconds + BurstSeconds, End) { Loops = false });

    /// <summary>A swing from 1 that dies away within <see cref="BurstSeconds"/>.</summary>
    private static float Wobble(float time) => MathF.Cos(time * 24) * MathF.Pow(Math.Max(0, 1 - (time / BurstSeconds)), 2);

    private void Start(Span<JointPose> joints, float time)
    {
        if (time >= FirstBurst)
        {
            Burst(joints, time - FirstBurst);
        }
        else if (time < Landing)
        {
            // The fall gathers speed: halfway through the landing time, the container has covered
            // a quarter of the drop and is still 1275 above its place. One that hops stays at 0,
            // since LootContainer moves it with a separate effect.
            joints[Whole].Shift.Y = style.Hops ? 0 : -DropHeight * (1 - Ease.InQuad(time / Landing));
            Pose(joints, openness: 0, squash: -0.5f);
        }
        else
        {
            // Something inside wants out, and more so by the moment.
            var strain = Ease.InQuad((time - Landing) / (FirstBurst - Landing));
            // At 0.65 seconds, half of the time between landing and burst has gone, so strain is
            // 0.25 and the container shakes by up to 1.5 degrees.
            joints[Whole].Turn.Z = 6 * strain * MathF.Sin(time * 55);
            Pose(joints, openness: 0.12f * strain * MathF.Abs(MathF.Sin(time * 28)), squash: Wobble(time - Landing) + (strain * strain));
        }
    }

    private void Open(Span<JointPose> joints, float time)
    {
        if (time >= LaterBurst)
        {
            Burst(joints, time - LaterBurst);
            return;
        }

        // The lid starts open, as the loop leaves it, and is shut with the body fully squashed at
        // 0.3 seconds, ready for the burst.
        var crouch = Ease.InOutQuad(time / LaterBurst);
        Pose(joints, openness: 1 - crouch, squash: crouch);
    }

    private void Loop(Span<JointPose> joints, float time)
    {
        // One full sine wave fits the state's length, so the loop repeats without a jump.
        var breath = MathF.Sin(time / BreathSeconds * MathF.Tau);
        Pose(joints, openness: 1 + (0.06f * breath), squash: -0.08f * breath);
    }

    private void End(Span<JointPose> joints, float time) => Pose(
        joints,
        openness: 1 - Ease.InQuad(Math.Min(1, time / ShutSeconds)),
        squash: time < ShutSeconds ? 0 : Wobble(time - ShutSeconds));

    /// <summary>
    /// The lid is open after half of BurstSeconds, while the body starts at full stretch and
    /// wobbles for the whole of it.
    /// </summary>
    private void Burst(Span<JointPose> joints, float time) =>
        Pose(joints, openness: Ease.OutBack(Math.Min(1, 2 * time / BurstSeconds)), squash: -Wobble(time));

    private void Pose(Span<JointPose> joints, float openness, float squash)
    {
        var open = style.OpenLid;
        // A positive squash makes the container lower and wider, a negative one taller and
        // narrower. With softness 0.1, a squash of 1 takes 0.1 off the height and adds 0.06 to the
        // width.
        joints[Whole].Swell = new Vector3(0.6f, -1, 0) * squash * style.Softness;
        joints[Lid] = new JointPose { Shift = open.Shift * openness, Turn = open.Turn * openness, Swell = open.Swell * openness };
        // Swell is an offset from normal size, so openness 0 gives -1 and flattens the beam to
        // nothing.
        joints[Light].Swell.Y = openness - 1;
    }
}
