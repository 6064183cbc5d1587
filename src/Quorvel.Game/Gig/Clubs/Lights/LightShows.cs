namespace Quorvel.Game.Gig;

/// <summary>The light animations. Their joints are the spots at which the lamps aim; a spot's size is the width of its beam.</summary>
internal static class LightShows
{
    private const float Seconds = 60f;

    private delegate JointPose Aim(int lamp, float beat);

    /// <summary>The order matters: the start comes first, and the idle state is the third after it.</summary>
    public static Motion[] All { get; } =
    [
        Show("Start", (lamp, beat) => Drift(lamp, beat, width: 0.75f)),
        Show("Sweep", Sweep),
        Show("Cross", Cross),
        Show("Idle", (lamp, beat) => Drift(lamp, beat, width: 0.6f)),
        Show("Circles", Circles),
        Show("Chase", Chase),
        Show("Jump", Jump),
    ];

    private static Motion Show(string name, Aim aim) => new(name, Seconds, (spots, _) =>
    {
        for (var lamp = 0; lamp < spots.Length; lamp++)
        {
            spots[lamp] = aim(lamp, Groove.Instance.Beat);
        }
    });

    private static JointPose Drift(int lamp, float beat, float width) =>
        Spot(0.7f * float.SinPi((beat / 12) + (lamp * 0.6f)), 0.7f * float.CosPi((beat / 16) + lamp), width);

    private static JointPose Sweep(int lamp, float beat) => Spot(2 * float.SinPi((beat / 4) + (lamp * 0.08f)), 0, Thump(beat));

    private static JointPose Cross(int lamp, float beat) =>
        Spot(Side(lamp) * (-1.4f + (2.2f * float.CosPi(beat / 2))), float.SinPi(beat / 4), Thump(beat));

    private static JointPose Circles(int lamp, float beat)
    {
        var (sine, cosine) = float.SinCosPi((beat / 2) + (lamp / 2 * 0.5f));
        return Spot(Side(lamp) * 1.3f * sine, 1.5f * cosine, Thump(beat));
    }

    private static JointPose Chase(int lamp, float beat) =>
        Spot(Side(lamp) * float.SinPi(beat / 8), 1.6f * float.SinPi(beat / 4), 1.35f - (0.5f * Maths.Repeat(beat + lamp, 2)));

    /// <summary>Darts to a new place on every beat.</summary>
    private static JointPose Jump(int lamp, float beat)
    {
        var step = MathF.Floor(beat) + Ease.OutCubic(MathF.Min(1, 3 * Maths.Repeat(beat, 1)));
        return Spot(1.6f * MathF.Sin((step * 1.7f) + (lamp * 2.1f)), 1.6f * MathF.Cos((step * 1.1f) + (lamp * 1.3f)), Thump(beat));
    }

    private static float Thump(float beat) => 1.15f - (0.3f * Maths.Repeat(beat, 1));

    private static int Side(int lamp) => lamp % 2 == 0 ? 1 : -1;

    private static JointPose Spot(float x, float z, float width) => new() { Shift = new(x, 0, z), Swell = new(width - 1) };
}
