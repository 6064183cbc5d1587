namespace Quorvel.Game.Gig;

/// <summary>
/// Poses a dancer's joints in a choreographer's words. Angles are in degrees; calls add up, each by the posture's weight.
/// </summary>
internal readonly ref struct Posture(Span<JointPose> joints, float weight = 1)
{
    public const int Left = 1;
    public const int Right = -1;
    public const float LegLength = DancerModel.ThighLength + DancerModel.ShinLength;

    private const int Hips = 0;
    private const int Torso = 1;
    private const int Head = 2;

    private readonly Span<JointPose> _joints = joints;

    public Posture Move(float aside = 0, float up = 0, float twist = 0)
    {
        _joints[Hips].Shift += new Vector3(aside, up, 0) * weight;
        return Turn(Hips, new(0, twist, 0));
    }

    public Posture Lean(float forward = 0, float aside = 0, float twist = 0) => Turn(Torso, new(forward, twist, -aside));

    public Posture Look(float down = 0, float tilt = 0, float aside = 0) => Turn(Head, new(down, aside, -tilt));

    public Posture Arm(int side, float forward, float outward, float bend) =>
        Turn(UpperArm(side), new(-forward, 0, side * outward)).Turn(UpperArm(side) + 1, new(-bend, 0, 0));

    public Posture Arms(float forward, float outward, float bend) => Arm(Left, forward, outward, bend).Arm(Right, forward, outward, bend);

    /// <summary>Swings a forearm toward the body's middle.</summary>
    public Posture Fold(int side, float inward) => Turn(UpperArm(side) + 1, new(0, -side * inward, 0));

    public Posture Leg(int side, float forward, float bend, float outward = 0) =>
        Turn(UpperArm(side) + 2, new(-forward, 0, side * outward)).Turn(UpperArm(side) + 3, new(bend, 0, 0));

    /// <summary>Bends both knees, and lowers the hips so that the feet stay on the floor.</summary>
    public Posture Crouch(float angle, float stance = 5) =>
        Leg(Left, angle, 2 * angle, stance).Leg(Right, angle, 2 * angle, stance).Move(up: LegLength * (float.CosPi(angle / 180) - 1));

    private static int UpperArm(int side) => side == Left ? 3 : 7;

    private Posture Turn(int joint, Vector3 degrees)
    {
        _joints[joint].Turn += degrees * weight;
        return this;
    }
}
