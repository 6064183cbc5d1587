/*
 * Builds the concrete hall that stays the same under each decoration. Furnish lays the shell and
 * platform, stacks containers and props on it, and then hangs speakers from the trusses; Rig adds
 * the spots and lasers. The small mesh methods draw one object each around its own origin, some
 * with a paint of the caller's choice.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

/// <summary>A concrete hall with trusses, shipping containers and lasers.</summary>
internal sealed partial class Wherehaus : Room
{
    private const uint Rust = 0xD85A30;
    private const uint Petrol = 0x2484B8;
    private const uint Hazard = 0xF0B020;
    private const uint Lime = 0xA8E838;
    /// <summary>
    /// Height of the cross truss. The columns, upper speakers and lamps are all measured from it,
    /// so they follow when it changes.
    /// </summary>
    private const float Gantry = 4.75f;

    protected override Color Mood => Rgb(0x98B4F0);

    protected override void Furnish(Scenery room)
    {
        Floor(room, "warehouse-floor");
        Walls(room, "warehouse-back", "warehouse-side");
        Platform(room, 0x4A4E70, 0x34375A);
        // Slanted hazard stripes on the platform's front, 0.01 ahead of it. Each leans 0.2 to the
        // right and is 0.24 wide, so the last one, starting at 5.1, ends at 5.54 and the row is
        // nearly centred.
        foreach (var x in Spread(-5.5f, 5.1f, 23))
        {
            const float z = Riser + 0.01f;
            room.Solid.Paint(Hazard)
                .Polygon(new(x, Deck - 0.25f, z), new(x + 0.24f, Deck - 0.25f, z), new(x + 0.44f, Deck, z), new(x + 0.2f, Deck, z));
        }

        // A container is 1.3 high, which is why the things standing on one are placed at Deck +
        // 1.3. Changing Container's height means changing these too.
        room.Solid
            .Put(new(-4.05f, Deck, -14.5f), mesh => Container(mesh, Rust), turn: 6)
            .Put(new(-4.5f, Deck + 1.3f, -14.7f), mesh => Container(mesh, 0x3C9A78), turn: -5)
            .Put(new(4.05f, Deck, -14.5f), mesh => Container(mesh, Petrol), turn: -7);
        room.Trim
            .Put(new(3.3f, Deck + 1.3f, -14.5f), Crate, turn: 15)
            .Put(new(-2.9f, Deck, -13.35f), mesh => OilDrum(mesh, Petrol))
            .Put(new(3, Deck, -13.35f), mesh => OilDrum(mesh, Rust));
        room.Finery
            .Put(new(4.3f, Deck + 1.3f, -14.5f), mesh => OilDrum(mesh, Hazard))
            .Put(new(-3.6f, Deck, -13.3f), Crate, turn: -12, scale: 0.7f)
            .Put(new(3.7f, Deck, -13.3f), TrafficCone);
        Truss(room.Solid, new(-Side, Gantry, -12.6f), new(Side, Gantry, -12.6f));
        room.Solid.Mirrored(side => Truss(side, new(5.25f, 0, -12.6f), new(5.25f, Gantry, -12.6f)));
        // Multiplying both x and the turn by side mirrors the speakers, and makes the two fans
        // spin in opposite directions.
        foreach (var side in Spread(-1, 1, 2))
        {
            room.Speaker(new(side * 4.5f, Deck, -13.35f), 0.95f, Lime, turn: side * -12);
            room.Speaker(new(side * 4.45f, Gantry - 1.1f, -12.4f), 0.75f, Lime, turn: side * -20);
            room.Prop(new(side * 3.6f, 5.75f, Back + 0.1f), Fan).Spinning(new(0, 0, side * 45));
        }
    }

    protected override void Rig(LightRig lights)
    {
        lights.Spots(new(3.3f, Gantry - 0.4f, -12.3f), new(1.6f, -6));
        lights.Lasers(new(2.2f, Gantry - 0.3f, -12.3f), new(1.2f, -7.5f));
    }

    private static void Container(MeshBuilder mesh, uint paint)
    {
        mesh.Block(paint, Vector3.Zero, new(2.8f, 1.3f, 1.3f));
        // The ribs are flat strips 0.01 off the surface, in darker shades of the paint. Only the
        // +z side and the top have them, so a container should be turned just a little.
        foreach (var x in Spread(-1.2f, 1.2f, 11))
        {
            mesh.Paint(Rgb(paint).Scaled(0.55f)).Card(new(x, 0.65f, 0.66f), new(0.09f, 1.08f));
            mesh.Paint(Rgb(paint).Scaled(0.75f)).Tile(new(x, 1.31f, 0), new(0.09f, 1.1f));
        }
    }

    private static void OilDrum(MeshBuilder mesh, uint paint) =>
        mesh.Drum(paint, Vector3.Zero, 0.28f, 0.8f).Paint(Soot).Cylinder(new(0, 0.42f, 0), 0.29f, 0.16f, ends: Faces.None);

    /// <summary>
    /// The white band has to follow the cone's slope. Between heights 0.28 and 0.42 the cone
    /// narrows from about 0.121 to 0.087, and the band from 0.13 to 0.095 stays just outside it.
    /// </summary>
    private static void TrafficCone(MeshBuilder mesh) => mesh
        .Block(Rust, Vector3.Zero, new(0.45f, 0.05f, 0.45f))
        .Drum(0xFF7030, Vector3.Zero, 0.19f, 0.65f, sides: 6, topRadius: 0.03f)
        .Paint(0xF0F0F0).Cylinder(new(0, 0.35f, 0), 0.13f, 0.14f, 6, topRadius: 0.095f, ends: Faces.None);

    private static void Fan(MeshBuilder mesh)
    {
        // Four blades at 0, 90, 180 and 270 degrees. Each turn ends with its pass of the loop, so
        // the angles do not add up.
        foreach (var turn in Spread(0, 270, 4))
        {
            using var blade = mesh.At(Vector3.Zero, turn: new(0, 0, turn));
            mesh.Paint(Soot).Polygon(Vector3.Zero, new(0.55f, -0.22f, 0), new(0.55f, 0.2f, 0));
        }
    }
}
