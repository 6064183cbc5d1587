/*
 * Builds the terrace and lights it. Furnish lays the pool, closes it off with a railing and a
 * painted sky, and sets out the furniture; Rig adds the lamps and the searchlights. Palm, Parasol,
 * Lounger and CocktailBar each model one piece about its own origin, so that Furnish can place,
 * turn or mirror it. The decorations of this class use the same constants.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

/// <summary>A terrace under the open sky, with a pool, palms and the skyline.</summary>
internal sealed partial class Rooftop : Room
{
    private const uint Marble = 0xB8AEDC;
    private const uint Coral = 0xFF7868;
    private const uint Cream = 0xFFEFCF;
    private const uint Lilac = 0xB898FF;
    private const uint Lagoon = 0x38B8F0;
    /// <summary>
    /// A height above the floor at y = 0, whereas Parapet and Sky are depths along z and Wide is a
    /// width along x.
    /// </summary>
    private const float Terrace = 0.8f;
    private const float Parapet = -16.6f;
    private const float Sky = -19f;
    private const float Wide = 15.4f;

    protected override Color Mood => Rgb(0xE070D8);

    protected override void Furnish(Scenery room)
    {
        Floor(room, "roof-floor");
        room.Surface("roof-sky", 1280, 640, mesh => mesh.Card(new(0, 3, Sky), new(16.4f, 8.2f)));
        // The pool fills the space between Riser and Parapet: its centre is their mean, and its
        // depth is Riser - Parapet because Riser has the greater z.
        room.Surface("roof-pool", 1024, 256, mesh => mesh.Tile(new(0, Terrace, (Riser + Parapet) / 2), new(Wide, Riser - Parapet)));
        room.Solid.Gradient(Vector3.Zero, Rgb(0x2A2058), new(0, Terrace, 0), Rgb(0x6A58A8))
            .Card(new(0, Terrace / 2, Riser), new(Wide, Terrace));
        // The strip stands 0.01 before the front wall, or the two would flicker in one plane.
        room.Solid.Paint(Lagoon, glow: 0.9f).Card(new(0, Terrace - 0.06f, Riser + 0.01f), new(Wide, 0.05f));
        room.Solid.Paint(Marble).Tube(0.035f, new(-Wide / 2, Terrace + 0.85f, Parapet), new(Wide / 2, Terrace + 0.85f, Parapet));
        foreach (var x in Spread(-7, 7, 13))
        {
            // A card is placed by its centre, so half the railing's height makes the posts reach
            // from the terrace up to the tube.
            room.Solid.Card(new(x, Terrace + 0.42f, Parapet), new(0.05f, 0.85f));
        }

        // At x = 5.45 a lean toward -x is a lean inward, and the mirrored palm leans in from the
        // other side.
        room.Solid.Mirrored(side => side.Put(new(5.45f, Terrace, -13.4f), Palm));
        room.Solid.Put(new(-4.7f, Terrace, -15.3f), Parasol).Put(new(4.9f, Terrace, -15.5f), CocktailBar, turn: -14);
        room.Trim.Put(new(-4.2f, Terrace, -14.3f), Lounger, turn: 35).Put(new(-5.5f, Terrace, -14.9f), Lounger, turn: 35);
        room.Trim.Mirrored(side => side.Paint(Marble)
            .Tube(0.035f, new(0.25f, Terrace, -13.3f), new(0.25f, Terrace + 0.55f, -13.45f), new(0.25f, Terrace, -13.9f)));
        room.Finery.Mirrored(side => side.Put(new(6.3f, Terrace, -15.9f), PottedPlant, scale: 1.3f)
            .Put(new(3.6f, Terrace, -16.2f), PottedPlant));
        room.StringLights(new(-6.4f, 5.3f, -13.2f), new(0, 5.6f, -13.2f), 0.5f, Cream, 0xFFC878);
        room.StringLights(new(0, 5.6f, -13.2f), new(6.4f, 5.3f, -13.2f), 0.5f, 0xFFC878, Cream);
        room.Speaker(new(-3.9f, Terrace, -13.35f), 0.8f, Coral, turn: 12);
        room.Speaker(new(3.9f, Terrace, -13.35f), 0.8f, Coral, turn: -12);
    }

    protected override void Rig(LightRig lights)
    {
        lights.Spots(new(5.1f, 3.35f, -13), new(1.4f, -6));
        lights.Searchlights(new(3, 0.6f, Sky + 1.8f), new(3.6f, 8, Sky + 2.6f));
    }

    /// <summary>It leans toward -x.</summary>
    private static void Palm(MeshBuilder mesh)
    {
        Vector3[] trunk = [Vector3.Zero, new(0.02f, 1.1f, 0), new(-0.14f, 2.2f, 0), new(-0.45f, 3.1f, 0)];
        mesh.Drum(Marble, Vector3.Zero, 0.38f, 0.45f, sides: 6, topRadius: 0.48f);
        for (var i = 1; i < trunk.Length; i++)
        {
            // Each piece tapers from 0.15 to 0.12 and the next starts at 0.15 again, which leaves
            // a step at each joint. The loop starts at 1 because a piece needs the point before
            // it.
            mesh.Paint(i % 2 == 0 ? 0xA06838u : 0xBC8048u).Rod(trunk[i - 1], trunk[i], 0.15f, endRadius: 0.12f);
        }

        foreach (var (i, turn) in Spread(0, 320, 9).Index())
        {
            // The fronds grow from the last point of the trunk, 40 degrees apart, and follow it if
            // the trunk is reshaped.
            using var frond = mesh.At(trunk[^1], turn: new(i % 2 == 0 ? -22 : 6, turn, 0));
            mesh.Paint(i % 2 == 0 ? 0x2FD088u : 0x189468u).Mirrored(half => half
                .Polygon(Vector3.Zero, new(0, 0.3f, 0.7f), new(0.24f, 0.12f, 0.7f))
                .Polygon(new(0, 0.3f, 0.7f), new(0, -0.35f, 1.55f), new(0.24f, 0.12f, 0.7f))
                .Polygon(Vector3.Zero, new(0.24f, 0.12f, 0.7f), new(0, -0.35f, 1.55f)));
        }
    }

    private static void Parasol(MeshBuilder mesh)
    {
        mesh.Paint(Marble).Tube(0.035f, Vector3.Zero, new(0, 2, 0));
        foreach (var (i, turn) in Spread(0, 324, 10).Index())
        {
            using var gore = mesh.At(Vector3.Zero, turn: new(0, turn, 0));
            // Ten gores of 36 degrees close the circle, so the count, the last turn of 324 and the
            // 36 must change together.
            mesh.Paint(i % 2 == 0 ? Coral : Cream)
                .Lathe(Vector3.Zero, [new(1.05f, 1.55f), new(1.05f, 1.68f), new(0, 2.1f)], sides: 1, degrees: 36);
        }
    }

    private static void Lounger(MeshBuilder mesh)
    {
        mesh.Block(Cream, new(0, 0.1f, 0.2f), new(0.6f, 0.16f, 1.1f));
        // A block stands on its position, so the back tips about its lower edge, at the seat.
        using var back = mesh.At(new(0, 0.2f, -0.3f), turn: new(-40, 0, 0));
        mesh.Block(Coral, Vector3.Zero, new(0.6f, 0.7f, 0.1f));
    }

    private static void CocktailBar(MeshBuilder mesh)
    {
        mesh.Block(0x4A3890, Vector3.Zero, new(2, 0.95f, 0.7f)).Block(Marble, new(0, 0.95f, 0), new(2.2f, 0.08f, 0.85f));
        mesh.Paint(Coral, glow: 0.9f).Card(new(0, 0.75f, 0.36f), new(1.9f, 0.06f)).Card(new(0, 0.55f, 0.36f), new(1.9f, 0.06f));
        foreach (var x in Spread(-0.7f, 0.7f, 4))
        {
            // The counter's top lies at 0.95 + 0.08, hence 1.03.
            mesh.Put(new(x, 1.03f, 0), bottle => Bottle(bottle, x < 0 ? Lagoon : Brass));
        }
    }
}
