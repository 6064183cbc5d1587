/*
 * Dresses the inn for its gigs, one method for each entry of Decorations. Each first calls Dress
 * for what the gigs have in common, a floor pattern, a poster and two strings of flags, and passes
 * it a pattern and colours of its own. It then builds its scene, with still shapes in set.Solid
 * and moving ones as props or signs with a motion chained to them.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

// One decoration for each gig of the club.
internal sealed partial class TrainwreckInn
{
    protected override Action<Scenery, LightRig>[] Decorations => [OpenDecks, LastOrders, BullseyeBoogie, OffTheRails, TheBigLockIn];

    private static void OpenDecks(Scenery set, LightRig lights)
    {
        Dress(set, lights, "record", 0xFF8A2A, Cream);
        set.Sign("signs/open-decks", new(0, 3, Back + 0.2f), new(3, 2.25f)).Swaying(degrees: 3, beats: 4);
        set.Speaker(new(-0.9f, Deck, -14.2f), 0.8f, 0xFF8A2A);
        set.Speaker(new(0.9f, Deck, -14.2f), 0.8f, 0xFF8A2A);
    }

    private static void LastOrders(Scenery set, LightRig lights)
    {
        Dress(set, lights, "bubbles", Green, Cream);
        foreach (var side in Spread(-1, 1, 2))
        {
            // Tankard has its handle at +x, so the left one is turned half round to put both
            // handles on the outside. The sign of side in the sway makes the two tilt in opposite
            // directions.
            set.Prop(new(side * 0.8f, 1.75f, -14), mesh => mesh.Put(Vector3.Zero, Tankard, turn: side > 0 ? 0 : 180))
                .Swaying(degrees: side * 13, beats: 2);
            set.Solid.Put(new(side * 0.8f, Deck, -14), Barrel, scale: 1.25f);
        }

        set.Fountain(new(0, 3.2f, -14),
            new() { Rate = 5, Radius = 0.9f, Spread = 20, Speed = (0.4f, 0.8f), Lifetime = (1.5f, 2.5f), Size = (0.15f, 0.3f) },
            Material.Additive(texture: Texture.FromArt("fx/ring", 64)), Rgb(Cream));

        static void Tankard(MeshBuilder mesh)
        {
            mesh.Paint(0xFFA820, glow: 0.45f).Cylinder(new(0, 0.65f, 0), 0.52f, 1.2f, sides: 10)
                .Drum(Cream, Vector3.Zero, 0.57f, 0.14f, 10);
            mesh.Paint(Cream).Tube(0.08f, new(0.5f, 1.05f, 0), new(0.92f, 1, 0), new(0.92f, 0.4f, 0), new(0.5f, 0.3f, 0));
            mesh.Paint(0xFFF6E4, glow: 0.35f).Egg(new(0, 1.3f, 0), new(0.62f, 0.26f, 0.62f)).Sphere(new(-0.2f, 1.5f, 0), 0.28f, 6, 4);
        }
    }

    private static void BullseyeBoogie(Scenery set, LightRig lights)
    {
        Dress(set, lights, "target", Red, Green, Cream);
        set.Sign("signs/dartboard", new(0, 2.85f, Back + 0.2f), new(2.9f)).Pulsing(0.04f);
        foreach (var (i, x) in Spread(-0.7f, 0.75f, 3).Index())
        {
            // The tips lie in the plane of the board and within its radius of 1.45; the tails
            // stick out to z = -14. There x is spread by 1.5 and shifted by 0.5, so the darts fan
            // out and slant to one side.
            var (tip, tail) = (new Vector3(x, 2.4f + (0.4f * i), Back + 0.2f), new Vector3((x * 1.5f) + 0.5f, 3.1f + (0.45f * i), -14));
            set.Solid.Paint(Brass).Rod(tip, tail, 0.04f, endRadius: 0.07f);
            // The flight takes the last 35 percent of the dart and widens to 0.3 at the tail.
            set.Solid.Paint(i == 1 ? Red : Green, glow: 0.3f).Rod(Vector3.Lerp(tip, tail, 0.65f), tail, 0.03f, 4, endRadius: 0.3f)
                .Dot(tail, 0.2f, 4);
        }
    }

    private static void OffTheRails(Scenery set, LightRig lights)
    {
        Dress(set, lights, "wheel", Red, Cream);
        foreach (var x in Spread(-0.95f, 0.95f, 2))
        {
            set.Solid.Paint(Steel).Box(new(x, 0.04f, -7.8f), new(0.08f, 0.08f, 10.4f), Faces.Top | Faces.Left | Faces.Right);
            set.Solid.Paint(Cream).Tube(0.05f, new(x * 1.6f, Deck, -13.3f), new(x * 1.6f, 3.3f, -13.3f));
            set.Solid.Block(Soot, new(x * 1.6f, 3.1f, -13.25f), new(0.45f, 0.55f, 0.15f));
            set.Prop(new(x * 1.6f, 3.37f, -13.1f), mesh => mesh.Paint(0xFF4030, glow: 1).Dot(Vector3.Zero, 0.15f)).Pulsing(0.6f);
        }

        foreach (var z in Spread(-12.2f, -3.2f, 12))
        {
            // At 0.008 the planks clear the floor but stay below the gobo, which lies at 0.015 and
            // so still shows on top of them.
            set.Solid.Paint(0x2E1A16).Tile(new(0, 0.008f, z), new(2.5f, 0.26f));
        }

        set.Prop(new(0, Deck + 1, -14.6f), mesh => mesh.Put(Vector3.Zero, Locomotive, scale: 1.25f)).Pulsing(0.04f);
        // The puffs use a transparent material, not an additive one, so they veil what is behind
        // them instead of brightening it.
        set.Fountain(new(0, 3.7f, -13.6f),
            new() { Rate = 5, Spread = 25, Speed = (0.7f, 1), Lifetime = (1.6f, 2), Size = (0.6f, 0.8f), EndScale = 2.4f },
            Material.Transparent(texture: Texture.SoftSpot), Rgb(Cream).WithAlpha(0.7f));
    }

    private static void TheBigLockIn(Scenery set, LightRig lights)
    {
        Dress(set, lights, "keyhole", Brass, Soot);
        lights.Spots(new(2, 4.9f, -12.4f), new(2, -9));
        // The parts hang below the origin, hence the negative heights. The ring of the shackle is
        // centred at -0.7 and reaches 0.73 from there, so it just meets the origin, while its
        // lower part is buried in the body, whose top is at -0.825.
        set.Hanging(new(0, 4.2f, -13.6f), mesh =>
        {
            mesh.Paint(Brass, glow: 0.25f).BevelledBox(new(0, -1.55f, 0), new(1.8f, 1.45f, 0.6f), 0.14f);
            mesh.Paint(Soot).Dot(new(0, -1.4f, 0.31f), 0.24f).Card(new(0, -1.75f, 0.31f), new(0.2f, 0.5f));
            // A torus lies flat, and this frame stands it up. It is opened last because it holds
            // until the end of the lambda and would also turn a body or keyhole drawn after it.
            using var upright = mesh.Facing(new(0, -0.7f, 0));
            mesh.Paint(Cream).Torus(Vector3.Zero, 0.6f, 0.13f, sides: 12, tubeSides: 4);
        });
        set.Balloons(new(-1.6f, Deck + 0.4f, -13.2f), Brass, Red);
        set.Balloons(new(1.7f, Deck + 0.4f, -13.2f), Red, Brass);
        set.Confetti(Rgb(Brass), Rgb(Cream));
    }

    /// <summary>
    /// The strings of flags stop at x = -1.4 and 1.4, which leaves the middle open for the gig's
    /// own scene. As flags is a span, it can be handed on to Bunting but not captured by a lambda.
    /// </summary>
    private static void Dress(Scenery set, LightRig lights, string gobo, params ReadOnlySpan<uint> flags)
    {
        lights.Gobo(gobo);
        set.Poster(new(2.2f, 3.3f, Back + 0.05f));
        set.Bunting(new(-Side, 4.3f, -11), new(-1.4f, 5.3f, -12.6f), 0.45f, flags);
        set.Bunting(new(1.4f, 5.3f, -12.6f), new(Side, 4.9f, -11), 0.25f, flags);
    }
}
