/*
 * Builds the trunk by turning a profile of hip, waist and chest radii around the spine, then adds
 * what the outfit shows on the front. The build sets the radii and the outfit sets the hem where
 * the clothes begin.
 */
using static Quorvel.Game.Gig.DancerLook;

namespace Quorvel.Game.Gig;

/// <summary>Models a dancer's trunk, from the hips at height 0 up to the neck.</summary>
internal static class DancerTorso
{
    /// <summary>
    /// DancerFigure hangs the head here; the neck runs 0.02 further, so that no gap shows.
    /// </summary>
    public const float Height = 0.6f;

    private const float Flatness = 0.78f;

    public static void Model(MeshBuilder mesh, DancerLook look, bool fine)
    {
        var (hips, waist, chest) = look.Build switch
        {
            Builds.Petite => (0.25f, 0.2f, 0.245f),
            Builds.Lanky => (0.22f, 0.215f, 0.255f),
            Builds.Broad => (0.22f, 0.235f, 0.3f),
            Builds.Round => (0.28f, 0.33f, 0.27f),
            _ => (0.235f, 0.235f, 0.265f),
        };
        var sides = fine ? 8 : 6;
        // Holds for the rest of the method, so the depths of the front polygons shrink along with
        // the body.
        using var flattened = mesh.At(Vector3.Zero, scale: new(1, 1, Flatness));

        Vector2 hem = look.Outfit switch
        {
            Outfits.Dress => new(hips + 0.17f, -0.24f),
            Outfits.CropTop => new(waist + 0.015f, 0.2f),
            _ => new(hips + 0.01f, -0.07f),
        };
        // Fills in what the short top leaves open: hips up to 0.1, then bare skin to the hem at
        // 0.2. The gradient below must follow, or the top would be painted as skin.
        if (look.Outfit == Outfits.CropTop)
        {
            mesh.Lathe(Vector3.Zero, [new(hips, -0.08f), new(waist + 0.02f, 0.1f)], sides);
            mesh.Paint(look.Skin, tinted: false).Lathe(Vector3.Zero, [new(waist + 0.02f, 0.1f), hem], sides);
        }

        mesh.Gradient(Vector3.Zero, Color.White.Scaled(0.82f), new(0, 0.4f, 0), Color.White);
        mesh.Lathe(Vector3.Zero, [hem, new(waist, 0.22f), new(chest, 0.5f), new(0.06f, Height + 0.02f)], sides, rounded: true);
        if (look.Outfit == Outfits.Jacket)
        {
            // The shirt that shows between the lapels.
            mesh.Paint(Color.White.Scaled(0.9f), tinted: false)
                .Polygon(new(0, 0.12f, waist + 0.03f), new(0.085f, 0.51f, chest + 0.015f), new(-0.085f, 0.51f, chest + 0.015f));
        }
        else if (look.Outfit is Outfits.Tee or Outfits.Shorts)
        {
            // The emblem is flat, so it has to clear the widest point: 0.34 for Round, whose waist
            // exceeds the chest.
            var front = MathF.Max(waist, chest) + 0.01f;
            mesh.Paint(Color.White.Scaled(0.35f))
                .Polygon(new(0, 0.22f, front), new(0.09f, 0.32f, front), new(0, 0.42f, front), new(-0.09f, 0.32f, front));
        }
    }
}
