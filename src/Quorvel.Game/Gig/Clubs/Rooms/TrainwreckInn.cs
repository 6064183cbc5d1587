/*
 * Builds the pub set out of simple shapes. Furnish lays the floor, walls and platform first, then
 * places models in the room's Solid, Trim and Finery collections, and adds the glows, the speaker
 * and the light strings directly. Bar, Barrel, Lantern, Jukebox and Locomotive each draw around
 * their own origin, so Furnish alone decides where they stand. Blocks grow upwards from their
 * position while cylinders are centred on theirs, which matters when parts are stacked.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

/// <summary>A wooden pub with a long bar and string lights, and the engine that once came through its wall.</summary>
internal sealed partial class TrainwreckInn : Room
{
    private const uint Oak = 0x8A5230;
    private const uint Walnut = 0x4E2A20;
    private const uint Green = 0x1FA070;
    private const uint Red = 0xD0382E;
    private const uint Cream = 0xFFE9BE;
    private const uint Lamplight = 0xFFC56A;

    protected override Color Mood => Rgb(0xFF9A48);

    protected override void Furnish(Scenery room)
    {
        Floor(room, "pub-floor");
        Walls(room, "pub-back", "pub-side");
        Platform(room, 0x5E3624, Walnut);
        room.Solid.Put(new(-3.55f, Deck, -14.1f), Bar);
        // Four stools stand evenly from -4.8 to -2.2, at about -4.8, -3.93, -3.07 and -2.2. The
        // test against -3.5 therefore gives the first two a green bottle and the last two a brass
        // one.
        foreach (var x in Spread(-4.8f, -2.2f, 4))
        {
            room.Trim.Put(new(x, Deck, -13.35f), mesh => Stool(mesh, Red));
            room.Finery.Put(new(x + 0.3f, Deck + 1.12f, -14.2f), mesh => Bottle(mesh, x < -3.5f ? Green : Brass));
        }

        // Everything drawn inside this scope is moved and tilted together, so the engine can be
        // modelled upright at its own origin. Shapes added after the scope are back in room
        // coordinates.
        using (room.Solid.At(new(4.05f, 2.35f, -15), turn: new(12, -38, 6)))
        {
            Locomotive(room.Solid);
        }

        room.Glow(new(3.1f, 3, -13.6f), 1.7f, Rgb(Lamplight).WithAlpha(0.7f));
        // The jukebox is a prop of its own because it pulses; a model merged into Solid could not
        // move separately.
        room.Prop(new(2.65f, Deck, -13.9f), Jukebox).Pulsing(0.05f);
        room.Solid.Put(new(3.75f, Deck, -13.5f), Barrel).Put(new(4.3f, Deck, -14.3f), Barrel);
        room.Finery.Put(new(3.75f, Deck + 0.85f, -13.5f), mesh => Bottle(mesh, Green)).Put(new(1.8f, Deck, -14.9f), PottedPlant);
        room.Speaker(new(4.9f, Deck, -13.45f), 1.05f, Brass, turn: -18);
        room.Solid.Mirrored(side => side.Block(Walnut, new(Side - 0.15f, 0, -12.8f), new(0.36f, 7, 0.36f)));
        room.Solid.Block(Walnut, new(0, 5.15f, -12.8f), new(2 * Side, 0.36f, 0.3f));
        // The lights hang just in front of the beam, whose face is at -12.65, and just below its
        // underside at 5.15. The second string starts two colours further on, so the halves are
        // not copies of each other.
        room.StringLights(new(-Side, 5.1f, -12.5f), new(0, 5.1f, -12.5f), 0.55f, Lamplight, 0xFF8A5A, Cream, 0x8CE6A0);
        room.StringLights(new(0, 5.1f, -12.5f), new(Side, 5.1f, -12.5f), 0.55f, Cream, 0x8CE6A0, Lamplight, 0xFF8A5A);
        foreach (var side in Spread(-1, 1, 2))
        {
            var lantern = new Vector3(side * 5.15f, 2.9f, -12.4f);
            room.Solid.Put(lantern, Lantern);
            room.Glow(lantern, 2.1f, Mood.WithAlpha(0.6f));
        }
    }

    protected override void Rig(LightRig lights) => lights.Spots(new(3.9f, 4.55f, -10.5f), new(1.3f, -6.6f));

    private static void Bar(MeshBuilder mesh)
    {
        mesh.Block(0x1C6A4E, Vector3.Zero, new(3.7f, 1, 0.6f)).Block(0xB8763E, new(0, 1, 0), new(3.9f, 0.12f, 0.85f));
        mesh.Paint(Brass).Tube(0.03f, new(-1.85f, 0.2f, 0.42f), new(1.85f, 0.2f, 0.42f));
        // The counter is 0.6 deep, so its front is at 0.3. The panels stand at 0.31 to avoid
        // sharing that plane and flickering.
        foreach (var x in Spread(-1.4f, 1.4f, 5))
        {
            mesh.Paint(0x124434).Card(new(x, 0.58f, 0.31f), new(0.52f, 0.55f));
        }

        foreach (var x in Spread(0.5f, 1.1f, 3))
        {
            mesh.Paint(Brass).Tube(0.045f, new(x, 1.1f, 0), new(x, 1.45f, 0)).Paint(Red).Tube(0.04f, new(x, 1.45f, 0), new(x, 1.68f, 0));
        }
    }

    private static void Barrel(MeshBuilder mesh)
    {
        // The profile runs from the foot up to the rim at 0.85, then inwards to the axis at 0.83,
        // which closes the barrel with a slightly sunken lid. The hoops below have radius 0.42
        // against the belly's 0.41, and need no ends because the barrel fills them.
        mesh.Paint(Oak).Lathe(Vector3.Zero, [new(0.33f, 0), new(0.41f, 0.3f), new(0.41f, 0.55f), new(0.33f, 0.85f), new(0, 0.83f)]);
        mesh.Paint(Soot).Cylinder(new(0, 0.27f, 0), 0.42f, 0.06f, ends: Faces.None)
            .Cylinder(new(0, 0.58f, 0), 0.42f, 0.06f, ends: Faces.None);
    }

    private static void Lantern(MeshBuilder mesh) => mesh
        .Paint(Lamplight, glow: 1).Cylinder(Vector3.Zero, 0.13f, 0.4f, sides: 4, topRadius: 0.2f)
        .Drum(Soot, new(0, 0.2f, 0), 0.28f, 0.22f, sides: 4, topRadius: 0);

    private static void Jukebox(MeshBuilder mesh)
    {
        mesh.Block(Oak, Vector3.Zero, new(0.95f, 1, 0.5f));
        // Facing lays the cylinder on its side to form the arched top. Its radius is half the
        // cabinet's width of 0.95, its length equals the depth, and its axis lies on the cabinet's
        // top edge. The shift of -0.01 keeps its round front from coinciding with the cabinet's.
        using (mesh.Facing(new(0, 1, -0.01f)))
        {
            mesh.Paint(Oak).Cylinder(Vector3.Zero, 0.475f, 0.5f, sides: 12);
        }

        mesh.Paint(0xFF7A3C, glow: 0.9f).Dot(new(0, 1, 0.26f), 0.42f, 12).Card(new(0, 0.55f, 0.26f), new(0.84f, 0.9f));
        mesh.Paint(Walnut).Dot(new(0, 1, 0.27f), 0.31f, 12).Card(new(0, 0.55f, 0.27f), new(0.62f, 0.9f));
        mesh.Paint(Lamplight, glow: 0.8f).Dot(new(0, 1.02f, 0.28f), 0.2f).Paint(Green, glow: 0.7f)
            .Card(new(0, 0.62f, 0.28f), new(0.5f, 0.14f));
    }

    /// <summary>Its nose points along +z.</summary>
    private static void Locomotive(MeshBuilder mesh)
    {
        mesh.Block(Red, new(0, -0.3f, 0), new(1.35f, 0.22f, 2.5f)).Block(Green, new(0, -0.1f, -1), new(1.35f, 1.5f, 0.9f));
        mesh.Block(Red, new(0, 1.4f, -1), new(1.6f, 0.14f, 1.15f));
        mesh.Paint(Red).TaperedBox(new(0, -0.5f, 1.3f), new(1.4f, 0.5f, 0.8f), new(1.1f, 0.1f));
        // In here y runs along the engine. The boiler reaches from z -0.6 to 1.2, so its open rear
        // end is hidden in the cab, whose front is at -0.55. The nose begins at 0.9, which is z
        // 1.2, and ends at 1.06; the lamp at 1.07 covers the hole left there.
        using (mesh.Facing(new(0, 0.45f, 0.3f)))
        {
            mesh.Paint(Green).Cylinder(Vector3.Zero, 0.56f, 1.8f, sides: 10, ends: Faces.None);
            mesh.Paint(Brass).Cylinder(new(0, -0.2f, 0), 0.58f, 0.1f, 10, ends: Faces.None)
                .Cylinder(new(0, 0.55f, 0), 0.58f, 0.1f, 10, ends: Faces.None);
            mesh.Paint(0x3A3450).Lathe(new(0, 0.9f, 0), [new(0.56f, 0), new(0.25f, 0.16f)], sides: 10);
            mesh.Paint(Cream, glow: 1).Disc(new(0, 1.07f, 0), 0.26f, 10);
        }

        mesh.Drum(0x3A3450, new(0, 0.95f, 0.8f), 0.15f, 0.55f, topRadius: 0.33f).Drum(Brass, new(0, 1.5f, 0.8f), 0.36f, 0.1f);
        mesh.Paint(Brass).Sphere(new(0, 1.05f, 0), 0.22f, 6, 4);
        mesh.Mirrored(side =>
        {
            // The quarter turn makes x run towards the engine's rear and z point outwards. The
            // window at x 1 thus lands on the cab at z -1, and each hub is lifted 0.01 off its
            // wheel.
            using var flank = side.At(new(0.7f, 0, 0), turn: new(0, 90, 0));
            side.Paint(Lamplight, glow: 0.9f).Card(new(1, 0.95f, 0), new(0.5f));
            foreach (var along in Spread(-0.65f, 0.75f, 3))
            {
                side.Paint(Brass).Dot(new(along, -0.35f, 0), 0.34f).Paint(Soot).Dot(new(along, -0.35f, 0.01f), 0.26f);
            }
        });
    }
}
