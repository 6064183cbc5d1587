/*
 * Describes the drone's flight as motions of a single joint, started by triggers that MapMenu
 * sets. FlyIn leads on to Circling, and FlyOut plays the approach backwards and leads on to Away,
 * where the drone stays off screen. InstantOut goes to Away without a flight.
 */
namespace Quorvel.Game.Menus;

/// <summary>How the drone comes in from beyond the screen's right edge, circles, and leaves.</summary>
public static class DroneFlight
{
    public const string FlyIn = "FlyIn";
    public const string FlyOut = "FlyOut";
    public const string InstantOut = "InstantOut";

    private const string Away = "Away";
    private const string Circling = "Circling";
    private const float FlightSeconds = 1.4f;
    private const float CircleSeconds = 6;
    private const float BankDegrees = 16;

    /// <summary>
    /// An offset from the drone's place in the layout, not a position on the screen.
    /// </summary>
    private static readonly Vector3 OffScreen = new(720, -160, 0);

    public static Animator AnimatorOf(Element drone) => new(
        [drone],
        new Motion(Away, 1, (joints, _) => Approach(ref joints[0], 0)) { Trigger = InstantOut },
        new Motion(FlyIn, FlightSeconds, (joints, time) => Approach(ref joints[0], time / FlightSeconds))
        {
            Trigger = FlyIn,
            Loops = false,
            Next = Circling,
        },
        new Motion(Circling, CircleSeconds, (joints, time) => Circle(ref joints[0], time / CircleSeconds * MathF.Tau)),
        new Motion(FlyOut, FlightSeconds, (joints, time) => Approach(ref joints[0], 1 - (time / FlightSeconds)))
        {
            Trigger = FlyOut,
            Loops = false,
            Next = Away,
        });

    /// <summary>
    /// Progress 0 is fully away and 1 is in place. At 0.5 the easing gives 0.875, which leaves a
    /// distance of 0.125: a shift of (90, -20) and a tilt of -2 degrees.
    /// </summary>
    private static void Approach(ref JointPose drone, float progress)
    {
        var distance = 1 - Ease.OutCubic(progress);
        drone.Shift = OffScreen * distance;
        drone.Turn.Z = -BankDegrees * distance;
    }

    /// <summary>
    /// Shift and tilt are zero at angle 0, which is where the approach ends, so the change of
    /// motion shows no jump. The doubled angle makes the path a figure of eight.
    /// </summary>
    private static void Circle(ref JointPose drone, float angle)
    {
        drone.Shift = new Vector3(-24 * MathF.Sin(angle), 14 * MathF.Sin(2 * angle), 0);
        drone.Turn.Z = -3 * MathF.Sin(angle);
    }
}
