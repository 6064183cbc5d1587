/*
 * Dresses the black cellar for its gigs, one method for each entry of Decorations. Each method
 * hangs its sign through Neon and sets it moving, then adds things of its own: still shapes go
 * into set.Solid, while moving ones are props with a motion chained to them. Lamps and lasers go
 * to the LightRig, whose animations steer their aim.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

// One decoration for each gig of the club.
internal sealed partial class ClubBlackout
{
    protected override Action<Scenery, LightRig>[] Decorations => [LightsOut, NeonSerpent, NineLives, StrobeOracle, TotalEclipse];

    private static void LightsOut(Scenery set, LightRig lights)
    {
        Neon(set, "bulb").Swaying(degrees: 5, beats: 8);
        foreach (var (i, x) in Spread(1.9f, 4.3f, 4).SelectMany(x => new[] { x, -x }).Index())
        {
            // Index counts after the mirroring, so bulbs 0 and 1 are the pair at x = ±1.9. A pair
            // shares its depth through i / 2 but not its height, which takes i % 3: bulb 0 hangs
            // at 3.5 and bulb 1 at 3.85.
            var bulb = new Vector3(x, 3.5f + (0.35f * (i % 3)), -12.4f + (0.5f * (i / 2)));
            set.Solid.Paint(0x4A4470).Rod(bulb, bulb with { Y = 8 }, 0.015f, sides: 3).Paint(Amber, glow: 1).Sphere(bulb, 0.13f, 6, 4);
            set.Glow(bulb, 1.1f, Rgb(Amber).WithAlpha(0.55f));
        }
    }

    private static void NeonSerpent(Scenery set, LightRig lights)
    {
        Neon(set, "serpent").Swaying(degrees: 4, beats: 2);
        lights.Spots(new(2, 4.8f, -12.8f), new(2, -9.2f));
        // Sine and cosine go round once while turn grows by 2, so 0 to 7 winds three and a half
        // coils, from 2.3 up to 5.24. The 36 points make ten to a coil; a longer tube needs more
        // of them to stay round.
        set.Solid.Mirrored(side => side.Paint(Acid, glow: 0.9f).Tube(
            0.06f, [.. Spread(0, 7, 36).Select(turn =>
                new Vector3(4.3f + (0.32f * float.SinPi(turn)), 2.3f + (0.42f * turn), -11.4f + (0.32f * float.CosPi(turn))))]));
        set.Trim.Mirrored(side => side.Put(new(1.7f, Deck, -13.6f), PottedPlant, scale: 1.3f));
    }

    private static void NineLives(Scenery set, LightRig lights)
    {
        Neon(set, "cat").Pulsing(0.05f);
        lights.Spots(new(2, 4.8f, -12.8f), new(2, -9.2f));
        foreach (var side in Spread(-1, 1, 2))
        {
            set.Solid.Drum(Magenta, new(side * 1.85f, Deck, -13.5f), 0.45f, 0.5f);
            set.Prop(new(side * 1.85f, Deck + 0.5f, -13.5f), Cat).Swaying(degrees: 7, beats: 2);
            set.Hanging(new(side * 3.5f, 4.1f, -11.6f), mesh => mesh.Paint(Magenta, glow: 0.3f).Sphere(new(0, -0.3f, 0), 0.33f)
                .Paint(0xFFB0E8, glow: 0.4f).Torus(new(0, -0.3f, 0), 0.32f, 0.03f, 8, 3)
                .Tube(0.02f, new(0.2f, -0.5f, 0), new(0.3f, -1.1f, 0)));
        }

        static void Cat(MeshBuilder mesh)
        {
            mesh.Paint(0x4A4078).Egg(new(0, 0.45f, 0), new(0.36f, 0.52f, 0.32f)).Sphere(new(0, 1.1f, 0.05f), 0.32f);
            // The tail stays outside Mirrored, or the cat would have two.
            mesh.Tube(0.06f, new(0.3f, 0.1f, 0), new(0.58f, 0.3f, 0), new(0.55f, 0.8f, 0));
            mesh.Mirrored(side => side
                .Drum(0x4A4078, new(0.19f, 1.28f, 0.05f), 0.14f, 0.32f, sides: 4, topRadius: 0)
                .Paint(Acid, glow: 1).Dot(new(0.13f, 1.17f, 0.37f), 0.07f, 4));
        }
    }

    private static void StrobeOracle(Scenery set, LightRig lights)
    {
        Neon(set, "oracle").Pulsing(0.05f);
        lights.Lasers(new(0.05f, 2.75f, Back + 0.4f), new(2.2f, -6));
        foreach (var (i, x) in Spread(-4.2f, 4.2f, 4).Index())
        {
            // The middle two are pushed out from ±1.4 to ±2.24 and raised, and the outer two drawn
            // in from ±4.2 to ±3.78, which keeps the space before the sign clear.
            var place = new Vector3(x * (i is 1 or 2 ? 1.6f : 0.9f), i is 1 or 2 ? 4.1f : 3.3f, -11.8f);
            set.Prop(place, mesh =>
            {
                mesh.Smooth = false;
                mesh.Paint(Ice, glow: 0.45f).Lathe(Vector3.Zero, [new(0, -0.5f), new(0.34f, 0), new(0, 0.5f)], sides: 4);
            }).Spinning(new(0, 30, 0)).Drifting(new(0, 0.12f, 0), beats: 6 + i);
            set.Glow(place, 1.5f, Rgb(Ice).WithAlpha(0.35f));
        }
    }

    private static void TotalEclipse(Scenery set, LightRig lights)
    {
        Neon(set, "corona", size: 4).Spinning(new(0, 0, -4));
        lights.Spots(new(2, 4.8f, -12.8f), new(2, -9.2f));
        // The aim's x has the opposite sign to the lamp's, so both fans cross the middle: from 4.8
        // to -0.5, and mirrored from -4.8 to 0.5.
        lights.Lasers(new(4.8f, 3, -13.2f), new(-0.5f, -6.5f));
        foreach (var side in Spread(-1, 1, 2))
        {
            var hook = new Vector3(side * 3, 4.4f, -11.8f);
            set.Solid.Paint(0x4A4470).Rod(hook, hook with { Y = 8 }, 0.018f, sides: 3);
            set.Prop(hook, mesh => MirrorBall(mesh, 0.42f)).Spinning(new(0, side * 14, 0));
        }

        set.Confetti(Rgb(0xD8C8FF), Rgb(Violet));
    }

    private static SceneObject Neon(Scenery set, string sign, float size = 3.3f) =>
        set.Sign($"signs/{sign}", new(0, 2.8f, Back + 0.2f), new(size), neon: true);
}
