/*
 * Builds the map's truck and drone as buttons and moves them by formula. The drone has four
 * motions: a trigger starts a flight, and Next names the motion that follows it. Its shifts count
 * from a resting place 1300 to the side of where it circles, so an X shift of 0 is out of sight
 * and -1300 is in place. Arrive ends in the very pose in which Circle begins, which hides the
 * change.
 */
namespace Quorvel.Game.Services;

public sealed partial class AdCarScript
{
    private const float OffScreen = 1300;
    private const float FlightSeconds = 2.2f;
    private const float CircleSeconds = 9;

    /// <summary>The truck, with its engine running.</summary>
    public static Element Truck()
    {
        var script = new AdCarScript(AdPlacementTypes.Cash);
        var body = new Image("city/ad-truck");
        // One whole sine wave fills the 0.3 seconds, so the end of the motion meets its start
        // without a jump.
        var idling = new Motion("Idling", 0.3f, (joints, seconds) => joints[0].Shift.Y = 2 * MathF.Sin(seconds / 0.3f * MathF.Tau));
        return new Button(script.OnButtonPressed, body, script.RewardTag("cash").Anchor(Align.Top, -30, -52))
            .Size(340, 220)
            .Named("AdTruck")
            .With(script, new Animator([body], idling));
    }

    /// <summary>The drone, out of sight until its animator gets the trigger "FlyIn". It then circles round the place that it was given.</summary>
    public static Element Drone()
    {
        var script = new AdCarScript(AdPlacementTypes.Gems);
        var drone = new Button(script.OnButtonPressed, new Image("city/ad-drone"), script.RewardTag("gem").Anchor(Align.Bottom, 0, 60))
        {
            Name = "AdDrone",
            LocalPosition = new Vector3(OffScreen, 0, 0),
        };
        var animator = new Animator(
            [drone],
            new Motion("Away", 1, (_, _) => { }) { Trigger = "InstantOut" },
            new Motion("Arriving", FlightSeconds, Arrive) { Trigger = "FlyIn", Next = "Circling" },
            new Motion("Circling", CircleSeconds, Circle),
            new Motion("Leaving", FlightSeconds, Leave) { Trigger = "FlyOut", Next = "Away" });
        // The inner button is the joint that moves, while this outer element keeps the place it
        // was given.
        return new Element(drone).Size(260, 240).With(script, animator);
    }

    private static void Arrive(Span<JointPose> joints, float seconds)
    {
        var progress = seconds / FlightSeconds;
        // Fast at first, then braking: halfway, OutCubic(0.5) is 0.875, so the shift is already
        // -1137.5.
        joints[0].Shift.X = -OffScreen * Ease.OutCubic(progress);
        joints[0].Turn.Z = -18 * (1 - progress);
    }

    private static void Circle(Span<JointPose> joints, float seconds)
    {
        var angle = seconds / CircleSeconds * MathF.Tau;
        // X makes one wave while Y makes two, which draws a figure of eight: at 1.125 seconds the
        // drone is about 49.5 off centre in X and 30 in Y, and at 2.25 seconds 70 in X with Y back
        // at 0.
        joints[0].Shift = new Vector3(-OffScreen + (70 * MathF.Sin(angle)), 30 * MathF.Sin(2 * angle), 0);
        joints[0].Turn.Z = 5 * MathF.Sin(2 * angle);
    }

    private static void Leave(Span<JointPose> joints, float seconds)
    {
        var progress = seconds / FlightSeconds;
        // Slow at first: halfway, InCubic(0.5) is 0.125, so only an eighth of the way is covered.
        joints[0].Shift.X = -OffScreen * (1 - Ease.InCubic(progress));
        joints[0].Turn.Z = 18 * progress;
    }

    private Chip RewardTag(string icon) =>
        Kit.Pill(icon).Width(200).Floating().With(new IconPulse()).Set(tag => _cashAmountText = tag.Outlined(Palette.Action).As(out _) is not null ? tag.Label : null);
}
