using static Quorvel.Game.Gig.Posture;

namespace Quorvel.Game.Gig;

/// <summary>The crowd's repertoire. Every move lands on the beat, and a dancer glides into another every two bars.</summary>
internal static class DanceMoves
{
    private const int BeatsPerMove = 8;

    private static readonly Move[] All = [TwoStep, FistPump, WaveArms, RunningMan, DiscoPoint, Clap, Twist, Pogo];

    private delegate void Move(Posture body, Rhythm rhythm);

    /// <param name="joints">The joints to pose.</param>
    /// <param name="beat">The music's place, in beats.</param>
    /// <param name="style">Any number that is the dancer's own: it picks the order of the moves and when they change.</param>
    public static void Pose(Span<JointPose> joints, float beat, int style)
    {
        var own = beat + style;
        var phrase = (int)(own / BeatsPerMove);
        var settled = MathF.Min(1, own - (phrase * BeatsPerMove));
        var stride = 1 + (2 * (style % 3));
        var rhythm = new Rhythm(own);
        All[(phrase + 1) * stride % All.Length](new Posture(joints, settled), rhythm);
        if (settled < 1)
        {
            All[phrase * stride % All.Length](new Posture(joints, 1 - settled), rhythm);
        }
    }

    private static void TwoStep(Posture body, Rhythm r) => body
        .Crouch(8 + (20 * r.Dip), stance: 9).Move(aside: 0.13f * r.Sway, twist: 16 * r.Sway)
        .Lean(aside: 9 * r.Sway).Look(down: 8 * r.Dip, tilt: 8 * r.Sway)
        .Arm(Left, 15 - (35 * r.Sway), 25, 90).Arm(Right, 15 + (35 * r.Sway), 25, 90);

    private static void FistPump(Posture body, Rhythm r) => body
        .Crouch(6 + (22 * r.Dip), stance: 11).Lean(forward: 7 * r.Dip, aside: 7).Look(down: -8 + (18 * r.Dip))
        .Arm(Right, 95 + (60 * r.Dip), -22, 95 - (85 * r.Dip)).Arm(Left, -12, 38, 75).Fold(Left, 55);

    private static void WaveArms(Posture body, Rhythm r) => body
        .Crouch(6 + (16 * r.Dip)).Move(aside: -0.07f * r.Sway).Lean(aside: 14 * r.Sway).Look(down: -10, tilt: 7 * r.Sway)
        .Arm(Left, -10, 142 - (20 * r.Sway), 15).Arm(Right, -10, 142 + (20 * r.Sway), 15);

    private static void RunningMan(Posture body, Rhythm r) => body
        .Move(up: 0.06f * (1 - r.Dip), twist: 28).Lean(forward: 6, twist: 12 * r.Swing)
        .Leg(Left, 60 * r.Lift(Left), 90 * r.Lift(Left)).Leg(Right, 60 * r.Lift(Right), 90 * r.Lift(Right))
        .Arm(Left, 15 - (50 * r.Swing), 16, 85).Arm(Right, 15 + (50 * r.Swing), 16, 85);

    private static void DiscoPoint(Posture body, Rhythm r) => body
        .Crouch(8 + (14 * r.Dip), stance: 13).Move(aside: 0.09f * r.Sway).Lean(aside: -11 * r.Sway, twist: -14 * r.Sway)
        .Look(down: -12 * r.Sway, aside: -18 * r.Sway)
        .Arm(Right, 22 - (24 * r.Sway), 55 + (85 * r.Sway), 8).Arm(Left, -12, 42, 80).Fold(Left, 65);

    private static void Clap(Posture body, Rhythm r) => body
        .Crouch(6 + (18 * r.Dip), stance: 8).Move(aside: 0.08f * r.Sway, twist: 22 * r.Sway).Look(tilt: 10 * r.Sway)
        .Arms(58, 38 - (46 * r.Dip), 50).Fold(Left, 48 * r.Dip).Fold(Right, 48 * r.Dip);

    private static void Twist(Posture body, Rhythm r) => body
        .Crouch(16 + (16 * r.Dip), stance: 8).Move(twist: 38 * r.Sway).Lean(forward: 8, twist: -62 * r.Sway)
        .Look(down: -10, aside: 24 * r.Sway).Arms(12, 52, 85);

    private static void Pogo(Posture body, Rhythm r) => body
        .Crouch(28 * r.Dip).Move(up: 0.26f * (1 - r.Dip) * (1 - r.Dip)).Look(down: -14 + (20 * r.Dip))
        .Arms(-8, 148 - (55 * r.Dip), 55 * r.Dip);

    /// <summary>The waves that moves are made of.</summary>
    private readonly struct Rhythm(float beat)
    {
        /// <summary>From side to side: 1 on one beat, -1 on the next.</summary>
        public float Sway { get; } = float.CosPi(beat);

        /// <summary>Like the sway, but passing through 0 on the beat.</summary>
        public float Swing { get; } = float.SinPi(beat);

        /// <summary>1 on every beat, 0 between.</summary>
        public float Dip => Sway * Sway;

        public float Lift(int side) => MathF.Max(0, side * Swing);
    }
}
