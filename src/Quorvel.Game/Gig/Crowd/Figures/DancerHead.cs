/*
 * Builds the head's mesh from spheres, lathed shapes and flat polygons, in a fine or a simple
 * version. Model draws the skull, then calls Face and Hair within its tipped frame, so positions
 * in both are measured from the centre of the skull. A frame from mesh.At lasts until its block
 * ends and a paint holds until the next one, so the order of the calls decides where a shape goes
 * and what colour it gets.
 */
using static Quorvel.Game.Gig.DancerLook;

namespace Quorvel.Game.Gig;

/// <summary>Models a dancer's head above its neck. It is large and tipped back, so that the face reads from the DJ's height.</summary>
internal static class DancerHead
{
    private const float Radius = 0.27f;

    private static readonly Color Lips = Color.FromRgb(0xC2284B);
    private static readonly Color Mouth = Color.FromRgb(0x4A1420);

    public static void Model(MeshBuilder mesh, DancerLook look, bool fine)
    {
        using var tipped = mesh.At(new(0, 0.24f, 0.02f), turn: new(-16, 0, 0));
        mesh.Paint(look.Skin, tinted: false).Sphere(Vector3.Zero, Radius, fine ? 10 : 8, fine ? 6 : 4);
        if (fine)
        {
            mesh.Mirrored(side => side.Sphere(new(Radius, -0.02f, 0), 0.055f, 5, 3));
            mesh.Paint(look.Skin.Scaled(0.9f), tinted: false).Sphere(new(0, -0.03f, Radius), 0.034f, 5, 3);
        }

        Face(mesh, look, fine);
        Hair(mesh, look, fine);
    }

    private static void Face(MeshBuilder mesh, DancerLook look, bool fine)
    {
        var shaded = look.Face == DancerLook.Faces.Shades;
        mesh.Mirrored(side =>
        {
            if (shaded)
            {
                // A lens has its centre about 0.10 from the middle of the face and reaches about
                // 0.10 to either side, so the two just meet over the nose.
                Feature(side, CrowdColors.Ink, new(22, 7), new(0.112f, 0.066f), fine);
                return;
            }

            Feature(side, Color.White, new(22, 7), new(0.056f, 0.066f), fine);
            // The lift puts the pupil 0.282 from the skull's centre and the white 0.274, so that
            // they do not share a plane and flicker.
            Feature(side, CrowdColors.Ink, new(20.5f, 7), new(0.042f, 0.056f), fine, lift: 0.008f);
            if (fine)
            {
                Feature(side, look.Hair, new(23, 26), new(0.055f, 0.014f), fine);
            }
        });

        if (look.Face == DancerLook.Faces.Beard)
        {
            using var jaw = mesh.At(new(0, -0.135f, 0.085f), scale: new(1.1f, 0.85f, 0.9f));
            mesh.Paint(look.Hair, tinted: false).Sphere(Vector3.Zero, 0.19f, fine ? 8 : 6, fine ? 4 : 3);
        }

        using var mouth = mesh.At(Vector3.Zero, turn: new(21, 0, 0));
        // At 0.288 the mouth stands clear of the skull's 0.27. Beard and Shades have no colour of
        // their own here and get white.
        const float front = Radius + 0.018f;
        mesh.Paint(look.Face switch { DancerLook.Faces.Lipstick => Lips, DancerLook.Faces.Smile => Mouth, _ => Color.White }, tinted: false)
            .Polygon(new(-0.085f, 0.02f, front), new(-0.04f, -0.04f, front), new(0.04f, -0.04f, front), new(0.085f, 0.02f, front));
    }

    /// <summary>An oval that lies on the head, at so many degrees to the side and up.</summary>
    private static void Feature(MeshBuilder mesh, Color color, Vector2 degrees, Vector2 size, bool fine, float lift = 0)
    {
        // A positive turn about x points down, as with the mouth, hence the minus for degrees up.
        // The size holds half the oval's width and height.
        using var turned = mesh.At(Vector3.Zero, turn: new(-degrees.Y, degrees.X, 0));
        var corners = fine ? 8 : 6;
        // The corners run from the bottom by way of +x to the top, the same way round as the
        // mouth's. Keep to it, as the order decides which way a polygon faces.
        mesh.Paint(color, tinted: false).Polygon(
        [
            .. Enumerable.Range(0, corners)
                .Select(corner => MathF.SinCos(MathF.Tau * corner / corners))
                .Select(turn => new Vector3(turn.Sin * size.X, -turn.Cos * size.Y, Radius + 0.004f + lift)),
        ]);
    }

    private static void Hair(MeshBuilder mesh, DancerLook look, bool fine)
    {
        var sides = fine ? 10 : 8;
        var isHat = look.HairStyle is HairStyles.Cap or HairStyles.Beanie;
        // Hats are painted grey and tinted, so they take the clothes' colour.
        mesh.Paint(isHat ? Color.White.Scaled(0.85f) : look.Hair, tinted: isHat);
        if (look.HairStyle is not (HairStyles.Bald or HairStyles.Mohawk or HairStyles.Afro))
        {
            // Tipped back to leave the forehead free. Short has no case below and consists of this
            // crown alone, while Bald gets neither.
            using var crown = mesh.At(Vector3.Zero, turn: new(-32, 0, 0));
            mesh.Lathe(Vector3.Zero, [new(0.3f, 0), new(0.255f, 0.17f), new(0.13f, 0.28f), new(0, 0.305f)], sides, rounded: true);
        }

        switch (look.HairStyle)
        {
            case HairStyles.Quiff:
                Tuft(new(0.03f, 0.27f, 0.1f), new(0.19f, 0.12f, 0.18f));
                break;
            case HairStyles.Mohawk:
                Tuft(new(0, 0.21f, -0.04f), new(0.07f, 0.23f, 0.3f));
                break;
            case HairStyles.Afro:
                // Wider than the skull but set back: its front lies at 0.36 - 0.13 = 0.23, behind
                // the face at 0.27.
                mesh.Sphere(new(0, 0.15f, -0.13f), 0.36f, sides, fine ? 6 : 5);
                break;
            case HairStyles.Bob:
                Tuft(new(0, -0.05f, -0.09f), new(0.39f, 0.27f, 0.25f));
                break;
            case HairStyles.Long:
                mesh.Mirrored(_ => Tuft(new(0.22f, -0.1f, -0.1f), new(0.16f, 0.38f, 0.21f)));
                break;
            case HairStyles.Buns:
                mesh.Mirrored(_ => Tuft(new(0.23f, 0.24f, -0.04f), new(0.125f)));
                break;
            case HairStyles.Ponytail:
                Tuft(new(0.13f, 0.26f, -0.2f), new(0.13f, 0.2f, 0.15f));
                break;
            case HairStyles.Cap:
                mesh.Paint(Color.White.Scaled(0.55f));
                Tuft(new(0, 0.185f, 0.26f), new(0.19f, 0.03f, 0.16f));
                break;
            case HairStyles.Beanie:
                mesh.Paint(Color.White, tinted: false);
                Tuft(new(0, 0.33f, -0.12f), new(0.085f));
                break;
        }

        // Stretches a unit ball to the given radii, in the paint last set, which is why the peak
        // and the bobble are repainted before their calls.
        void Tuft(Vector3 center, Vector3 radii)
        {
            using var stretched = mesh.At(center, scale: radii);
            mesh.Sphere(Vector3.Zero, 1, fine ? 8 : 6, fine ? 4 : 3);
        }
    }
}
