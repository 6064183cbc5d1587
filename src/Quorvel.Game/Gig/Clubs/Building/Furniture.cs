/*
 * Models furniture and stage gear around the origin of whatever MeshBuilder it is given, so that
 * the caller decides where a piece goes and whether it is merged or moves. The pieces keep no
 * state and can be repeated freely. Fronts face +z, towards the DJ.
 */
namespace Quorvel.Game.Gig;

/// <summary>Pieces that more than one club has. Each stands on its origin.</summary>
internal static class Furniture
{
    public const uint Brass = 0xF0B040;
    public const uint Steel = 0x9AA0C4;
    public const uint Soot = 0x221C36;

    public static void Stool(MeshBuilder mesh, uint seat) =>
        mesh.Drum(seat, new(0, 0.6f, 0), 0.24f, 0.12f, sides: 7).Paint(Brass).Rod(Vector3.Zero, new(0, 0.6f, 0), 0.1f, 4, endRadius: 0.04f);

    /// <summary>
    /// The profile pairs are radius and height: a body 0.07 wide up to 0.22, then a shoulder that
    /// narrows into the neck.
    /// </summary>
    public static void Bottle(MeshBuilder mesh, uint glass) =>
        mesh.Paint(glass, glow: 0.4f).Lathe(Vector3.Zero, [new(0.07f, 0), new(0.07f, 0.22f), new(0.025f, 0.3f), new(0.02f, 0.42f)], 5);

    public static void Sofa(MeshBuilder mesh, uint cloth) => mesh
        .Block(cloth, Vector3.Zero, new(1.8f, 0.4f, 0.75f))
        .Block(cloth, new(0, 0.4f, -0.3f), new(1.8f, 0.5f, 0.22f))
        .Mirrored(side => side.Block(cloth, new(0.95f, 0, 0), new(0.22f, 0.62f, 0.8f)));

    public static void Crate(MeshBuilder mesh)
    {
        mesh.Block(0xA9713C, Vector3.Zero, new(0.8f));
        // The box front is at z 0.4; the panel and its diagonal brace lie just before it, at 0.405
        // and 0.42, so that the surfaces do not coincide.
        mesh.Paint(0x6E4424).Card(new(0, 0.4f, 0.405f), new(0.6f));
        mesh.Paint(0xA9713C).Polygon(new(-0.3f, 0.1f, 0.42f), new(-0.18f, 0.1f, 0.42f), new(0.3f, 0.7f, 0.42f), new(0.18f, 0.7f, 0.42f));
    }

    public static void PottedPlant(MeshBuilder mesh)
    {
        mesh.Drum(0xB9653F, Vector3.Zero, 0.2f, 0.4f, sides: 6, topRadius: 0.28f);
        // Six leaves, 60 degrees apart; the turns stop at 300 because 360 would repeat 0. Those at
        // 0, 120 and 240 lean 18 degrees, the others 38.
        foreach (var turn in Modelling.Spread(0, 300, 6))
        {
            using var leaf = mesh.At(new(0, 0.35f, 0), turn: new(turn % 120 == 0 ? 18 : 38, turn, 0));
            mesh.Paint(0x2DB56E).Lathe(Vector3.Zero, [new(0, 0), new(0.13f, 0.45f), new(0, 0.95f)], sides: 3);
        }
    }

    /// <summary>Hangs below its origin.</summary>
    public static void MirrorBall(MeshBuilder mesh, float radius)
    {
        // Built apart with smoothing off, so that the corners of a facet share one normal and
        // hence one colour.
        var ball = new MeshBuilder { Smooth = false }.Sphere(new(0, -radius, 0), radius, sides: 14, rings: 9);
        mesh.Add(ball.Bake(corner =>
        {
            // Every facet has its own normal, and so a glint of its own.
            var glint = Maths.Repeat(Vector3.Dot(corner.Normal, new(37.1f, 91.7f, 53.3f)), 1);
            return corner with
            {
                Color = Color.Lerp(Color.FromRgb(0x565A8C), Color.FromRgb(0xE2E6FF), glint * glint),
                Glow = 0.45f * glint
            };
        }).Build());
    }

    /// <summary>A square lattice girder, of which the DJ sees the front and the chords behind.</summary>
    public static void Truss(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Lies square to the girder in the plane the DJ sees. The girder must not run along z,
        // where the cross product is zero.
        var across = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * 0.22f;
        var behind = new Vector3(0, 0, -0.4f);
        var bays = (int)(Vector3.Distance(from, to) / 0.45f);
        mesh.Paint(0x50557C).Tube(0.04f, from + across + behind, to + across + behind)
            .Tube(0.04f, from - across + behind, to - across + behind);
        mesh.Paint(Steel).Tube(0.05f, from + across, to + across).Tube(0.05f, from - across, to - across);
        // The lacing zigzags between the front chords, even points on one and odd on the other. A
        // span of 5 gives 11 bays and 12 points; at least 0.45 is needed for one bay.
        mesh.Tube(0.03f,
            [.. Enumerable.Range(0, bays + 1).Select(i => Vector3.Lerp(from, to, (float)i / bays) + (i % 2 == 0 ? across : -across))]);
    }
}
