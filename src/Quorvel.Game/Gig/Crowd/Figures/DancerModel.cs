/*
 * Turns looks into the parts that a DancerFigure hangs on its joints. For makes one model per look
 * and lends them a common store of forearms and shins. Head and torso depend on too much of the
 * look to be shared, while upper arm and thigh depend on none of it and are static. The functions
 * given to a DancerPart run later, when the part is first shown.
 */
using static Quorvel.Game.Gig.DancerLook;

namespace Quorvel.Game.Gig;

/// <summary>The pieces of one look. Clothes are painted in greys and take the dancer's colour; skin and hair keep their own.</summary>
public sealed class DancerModel
{
    public const float ThighLength = 0.33f;
    public const float ShinLength = 0.35f;
    public const float UpperArmLength = 0.28f;

    private static readonly Color Trousers = Color.White.Scaled(0.58f);
    private static readonly Color Trainers = Color.FromRgb(0xB4B0CC);

    private DancerModel(DancerLook look, Func<string, Color?, Action<MeshBuilder, bool>, DancerPart> shared)
    {
        // Null stands for trousers, both in the paint and in the key under which the shin is
        // shared. A bare leg starts at the knee, as the thigh is painted as trousers for each
        // outfit.
        Color? bareLeg = look.Outfit is Outfits.Dress or Outfits.Shorts ? look.Skin : null;
        Build = look.Build;
        Head = new DancerPart((mesh, fine) => DancerHead.Model(mesh, look, fine));
        Torso = new DancerPart((mesh, fine) => DancerTorso.Model(mesh, look, fine));
        // Name and skin are the whole key, and a look that finds a limb under it drops its own
        // function. The function may therefore use nothing else of the look.
        Forearm = shared(nameof(Forearm), look.Skin, (mesh, fine) => ModelForearm(mesh, look.Skin, fine));
        Shin = shared(nameof(Shin), bareLeg, (mesh, fine) => ModelShin(mesh, bareLeg, fine));
    }

    public static DancerPart UpperArm { get; } = new((mesh, fine) => Limb(mesh, UpperArmLength, 0.095f, 0.082f, fine, capped: true));

    public static DancerPart Thigh { get; } = new((mesh, fine) => Limb(mesh.Paint(Trousers), ThighLength, 0.115f, 0.095f, fine));

    public Builds Build { get; }

    public DancerPart Head { get; }

    public DancerPart Torso { get; }

    public DancerPart Forearm { get; }

    public DancerPart Shin { get; }

    /// <summary>Looks share the limbs that they have in common, so that the crowd is drawn in few batches.</summary>
    public static DancerModel[] For(IEnumerable<DancerLook> looks)
    {
        var limbs = new Dictionary<(string Name, Color? Skin), DancerPart>();
        return [.. looks.Select(look => new DancerModel(look, Shared))];

        DancerPart Shared(string name, Color? skin, Action<MeshBuilder, bool> model) =>
            limbs.TryGetValue((name, skin), out var limb) ? limb : limbs[(name, skin)] = new DancerPart(model);
    }

    private static void ModelForearm(MeshBuilder mesh, Color skin, bool fine)
    {
        mesh.Paint(skin, tinted: false);
        if (fine)
        {
            Limb(mesh, 0.22f, 0.066f, 0.055f, fine, capped: true);
            mesh.Sphere(new(0, -0.28f, 0), 0.083f, sides: 6, rings: 3);
        }
        else
        {
            // One tapering, four-sided shape stands in for arm and hand together.
            mesh.Lathe(Vector3.Zero, [new(0, -0.37f), new(0.085f, -0.28f), new(0.062f, 0.04f)], sides: 4, rounded: true);
        }
    }

    private static void ModelShin(MeshBuilder mesh, Color? skin, bool fine)
    {
        mesh.Paint(skin ?? Trousers, tinted: skin is null);
        // With Limb's extra 0.03 the shin ends at -0.30, inside the shoe, which rises from -0.35
        // to about -0.22, or -0.25 in the simple model.
        Limb(mesh, ShinLength - 0.08f, skin is null ? 0.095f : 0.078f, 0.07f, fine, capped: fine);
        using var foot = mesh.At(new(0, -ShinLength, 0.05f), scale: new(1, 1.2f, 1.6f));
        // Nested inside the scaling, so that the shoe is turned first and then stretched along the
        // foot. The other way round, the stretch would run at a slant.
        using var squared = mesh.At(Vector3.Zero, turn: new(0, 45, 0));
        ReadOnlySpan<Vector2> shoe = fine
            ? [new(0.095f, 0), new(0.09f, 0.055f), new(0.055f, 0.095f), new(0, 0.105f)]
            : [new(0.115f, 0), new(0.085f, 0.07f), new(0, 0.08f)];
        mesh.Paint(Trainers, tinted: false).Lathe(Vector3.Zero, shoe, fine ? 6 : 4, rounded: true);
    }

    /// <summary>A limb that hangs from its joint, and overlaps the next so that a bend leaves no gap.</summary>
    private static void Limb(MeshBuilder mesh, float length, float top, float bottom, bool fine, bool capped = false)
    {
        // Runs from the bottom up. The upper arm, 0.28 long, spans -0.31 to 0.02, and its cap
        // closes at about 0.087; uncapped limbs drop that last point and stay open.
        ReadOnlySpan<Vector2> profile = [new(bottom, -length - 0.03f), new(top, 0.02f), new(0, 0.02f + (top * 0.7f))];
        mesh.Lathe(Vector3.Zero, capped ? profile : profile[..2], fine ? 6 : 4, rounded: true);
    }
}
