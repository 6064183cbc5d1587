/*
 * Makes the animator of one dancer and computes its poses from formulas instead of stored frames.
 * Animate ties each state to a function that gets the joints and the seconds into the motion, and
 * most of these divide by the motion's length to get a cycle from 0 to 1. Dancing ignores the
 * seconds and follows the music's beat, which keeps the crowd in time.
 */
using static Quorvel.Game.Gig.Posture;

namespace Quorvel.Game.Gig;

/// <summary>The five states of a dancer's animator.</summary>
internal static class DancerMotions
{
    /// <summary>The animator value that holds the walking speed.</summary>
    public const string Speed = "Speed";

    public const float IdleSeconds = 12f;

    private const float AngrySeconds = 4.5f;
    private const int Styles = 192;

    public static Animator Animate(SceneObject[] skeleton, Action angryEnded)
    {
        // Drawn once per dancer and then fixed: it picks the idle stance, the order of the dance
        // moves and the kind of cheer.
        var style = Rng.Range(0, Styles);
        // The walking motion reads this variable when it runs, not when it is made, so the null
        // has been replaced by then. No motion may run inside the constructor.
        Animator animator = null!;
        return animator = new Animator(
            skeleton,
            new Motion(DancerStateIdle, IdleSeconds, (joints, seconds) => Idle(new(joints), seconds / IdleSeconds, style)),
            new Motion(DancerStateDancing, 1, (joints, _) => DanceMoves.Pose(joints, Groove.Instance.Beat, style)),
            new Motion(DancerStateWalk, 0.6f, (joints, seconds) => Walk(new(joints, Stride(animator)), seconds / 0.6f)),
            new Motion(DancerStateAngry, AngrySeconds, (joints, seconds) =>
                Stamp(new(joints), seconds))
            { Loops = false, Ended = angryEnded },
            new Motion(DancerStateCheering, 1.2f, (joints, seconds) => Cheer(new(joints), seconds / 1.2f, style)));
    }

    /// <summary>
    /// Scales the walk with the speed: 0.3 at rest, 0.8 at speed 1 and the full 1 from 1.4 on.
    /// </summary>
    private static float Stride(Animator animator) => MathF.Min(1, 0.3f + (animator.GetValue(Speed) / 2));

    private static void Idle(Posture body, float cycle, int style)
    {
        // In one cycle the weight shifts twice, the head glances once and the breath goes six
        // times. Whole numbers let the loop close without a jump.
        var (shift, glance, breath) = (float.SinPi(4 * cycle), float.SinPi(2 * cycle), float.SinPi(12 * cycle));
        // Cubing keeps the glance's sign but holds the head near the front for longer: at half a
        // glance it has turned 4.75 of 38 degrees.
        body.Crouch(3).Move(aside: 0.035f * shift).Lean(forward: 1.5f * breath, aside: -4 * shift)
            .Look(down: 3 * breath, tilt: 4 * shift, aside: 38 * glance * glance * glance);
        switch (style % 3)
        {
            case 0:
                body.Arms(3 * breath, 11, 14);
                break;
            case 1:
                body.Arms(32, 8, 72).Fold(Left, 78).Fold(Right, 70);
                break;
            default:
                body.Arm(Left, -12, 40, 78).Fold(Left, 62).Arm(Right, 3 * breath, 12, 20);
                break;
        }
    }

    private static void Walk(Posture body, float cycle)
    {
        // The pass is positive while the left leg swings forward, so the knee bends on the leg
        // that is in the air.
        var (stride, pass) = float.SinCosPi(2 * cycle);
        body.Move(up: 0.05f * (MathF.Abs(pass) - 1)).Lean(forward: 6, twist: 9 * stride)
            .Leg(Left, 38 * stride, 55 * MathF.Max(0, pass)).Leg(Right, -38 * stride, 55 * MathF.Max(0, -pass))
            .Arm(Left, -42 * stride, 12, 40).Arm(Right, 42 * stride, 12, 40);
    }

    private static void Stamp(Posture body, float seconds)
    {
        // The foot goes up slowly and comes down hard.
        var cycle = Maths.Repeat(seconds * 2.4f, 1);
        // Both branches give 1 at 0.75, so the foot does not jump there. At 2.4 stamps a second it
        // rises for about 0.31 seconds and falls for 0.10.
        var lift = cycle < 0.75f ? cycle / 0.75f : (1 - cycle) / 0.25f;
        var shake = float.SinPi(seconds * 11);
        body.Crouch(14 * (1 - lift), stance: 10).Leg(Right, 62 * lift, 85 * lift, 10 * lift)
            .Lean(forward: 12 - (10 * lift), aside: 7 * lift).Look(aside: 20 * shake)
            .Arm(Left, -20, 32 + (14 * lift), 25).Arm(Right, 105 + (12 * shake), -25, 70);
    }

    private static void Cheer(Posture body, float cycle, int style)
    {
        // Two jumps a cycle, with the knees deepest at landing, when the height is 0. Even styles
        // leap 0.34, odd ones 0.1.
        var (height, wave) = (MathF.Abs(float.SinPi(2 * cycle)), float.SinPi(4 * cycle));
        body.Crouch(24 * (1 - height)).Move(up: (style % 2 == 0 ? 0.34f : 0.1f) * height * height).Lean(forward: -5).Look(down: -12)
            .Arm(Left, -8, 142 + (14 * wave), 12).Arm(Right, -8, 142 + ((style % 3 == 0 ? -14 : 14) * wave), 12);
    }
}
