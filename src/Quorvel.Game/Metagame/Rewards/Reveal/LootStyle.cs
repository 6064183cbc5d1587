namespace Quorvel.Game.Metagame;

/// <summary>What sets one loot container apart: its pictures, its light, and the way that it moves.</summary>
/// <param name="Name">The middle of its animator states' names.</param>
/// <param name="Picture">The name of its pictures, less "-body" and "-lid".</param>
/// <param name="Light">What shines out of it.</param>
/// <param name="Softness">How far it squashes: a share of its height.</param>
/// <param name="OpenLid">Where the lid is when it is open.</param>
internal sealed record LootStyle(string Name, string Picture, Color Light, float Softness, JointPose OpenLid)
{
    /// <summary>The point of the picture about which the lid turns, 0 to 1 on each axis.</summary>
    public Vector2 Hinge { get; init; } = new(0.5f, 0.4f);

    /// <summary>Whether it hops onto the stage; otherwise it drops from above.</summary>
    public bool Hops { get; init; }

    public string StartState => $"Loot_{Name}_Start";

    public string OpenState => $"Loot_{Name}_Open";

    public string LoopState => $"Loot_{Name}_Loop";

    public string EndState => $"Loot_{Name}_End";

    public static LootStyle Of(AnimationToUse anim) => anim switch
    {
        AnimationToUse.FlightCase => new("Flightcase", "flight-case", Palette.Neon, 0.1f, Lid(0, 0, -25)) { Hinge = new(0.14f, 0.49f) },
        AnimationToUse.Promo => new("Promo", "promo-parcel", Palette.Amber, 0.2f, Lid(250, -70, 36, scale: 0.85f)),
        AnimationToUse.DecoCase => new("Decocase", "deco-case", Palette.Amber, 0.08f, Lid(0, -120, 0)),
        AnimationToUse.Backpack => new("Backbag", "backpack", Palette.Action, 0.26f, Lid(-235, -60, -48, scale: 0.8f)) { Hops = true },
        AnimationToUse.RecordBag => new("Recordbag", "record-bag", Palette.Amber, 0.22f, Lid(70, -50, 27)) { Hinge = new(0.82f, 0.45f) },
        _ => throw new ArgumentOutOfRangeException(nameof(anim)),
    };

    private static JointPose Lid(float x, float y, float degrees, float scale = 1) =>
        new() { Shift = new Vector3(x, y, 0), Turn = new Vector3(0, 0, degrees), Swell = new Vector3(scale - 1) };
}
