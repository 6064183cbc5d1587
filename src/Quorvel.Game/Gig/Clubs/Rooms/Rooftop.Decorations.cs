/*
 * Dresses the rooftop for its gigs, one method for each entry of Decorations. Each throws a
 * turning pattern on the dance floor with Gobo, then adds props, signs and lights of its own.
 * Props are modelled about their own origin and get their motion from the calls chained after
 * them. PaperLanterns serves two of the gigs, in different colours.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

// One decoration for each gig of the club.
internal sealed partial class Rooftop
{
    protected override Action<Scenery, LightRig>[] Decorations => [Sundowner, TheDeepEnd, AirTraffic, Moonstruck, TopOfTheWorld];

    private static void Sundowner(Scenery set, LightRig lights)
    {
        lights.Gobo("burst");
        set.Sign("signs/sunset", new(0, 2.9f, Sky + 0.2f), new(9, 4.5f));
        set.Prop(new(0, Terrace, -15), mesh =>
        {
            // A lathe profile lists radius and height, here for the foot and stem of the glass.
            // The bowl's profile starts where this one ends, at (0.2, 1.35), so the two join, and
            // its last point, at radius 0, closes the top as the surface of the drink.
            mesh.Paint(Cream).Lathe(Vector3.Zero, [new(0.6f, 0), new(0.06f, 0.14f), new(0.06f, 1.2f), new(0.2f, 1.35f)], sides: 10);
            mesh.Paint(0xE83C28, glow: 0.4f).Lathe(Vector3.Zero, [new(0.2f, 1.35f), new(1.05f, 2.3f), new(0, 2.3f)], sides: 12);
            mesh.Paint(Cream).Torus(new(0, 2.33f, 0), 1.07f, 0.05f, 12, 3)
                .Tube(0.04f, new(0.2f, 2.3f, 0), new(0.6f, 3.1f, 0), new(1, 3.15f, 0));
            mesh.Paint(0xFFA020, glow: 0.5f).Dot(new(-0.95f, 2.5f, 0.4f), 0.4f, 12).Paint(0xFFE080, glow: 0.5f)
                .Dot(new(-0.95f, 2.5f, 0.41f), 0.31f, 12);
        }).Pulsing(0.04f);
        PaperLanterns(set, Coral, 0xFFB050);
    }

    private static void TheDeepEnd(Scenery set, LightRig lights)
    {
        lights.Gobo("bubbles");
        set.Prop(new(-0.3f, Terrace + 0.15f, -14.9f), mesh => mesh.Put(Vector3.Zero, Flamingo, scale: 1.25f)).Swaying(degrees: 5, beats: 4);
        foreach (var (i, x) in Spread(-2.4f, 2.3f, 2).Index())
        {
            // The tube's radius is 0.16 but its centre is only 0.08 above the terrace, so the
            // rings dip into the pool. Beats of 12 and 13 keep the two out of step.
            set.Prop(new(x, Terrace + 0.08f, -14.6f), mesh => mesh.Paint(i == 0 ? Brass : Lilac).Torus(Vector3.Zero, 0.42f, 0.16f, 10, 4))
                .Drifting(new(0.2f, 0.03f, 0.3f), beats: 12 + i);
            set.Prop(new(x * 1.2f, 2.4f, -12.8f), BeachBall).Spinning(new(20, 8, 25)).Drifting(new(0.2f, 0.7f, 0), beats: 4);
        }

        set.Fountain(new(0, Terrace, -14.5f),
            new() { Rate = 7, Radius = 2.6f, Spread = 15, Speed = (0.6f, 1.1f), Lifetime = (2.5f, 4), Size = (0.2f, 0.45f), EndScale = 1 },
            Material.Additive(texture: Texture.FromArt("fx/ring", 64)), Rgb(Lagoon));

        static void Flamingo(MeshBuilder mesh)
        {
            mesh.Paint(0xFF8CB8, glow: 0.2f).Torus(Vector3.Zero, 0.75f, 0.3f, 10, 5)
                .Rod(new(-0.8f, 0.1f, 0), new(-1.35f, 0.75f, 0), 0.28f, endRadius: 0);
            mesh.Tube(0.17f, new(0.75f, 0, 0), new(0.9f, 0.6f, 0), new(0.55f, 1.25f, 0), new(0.65f, 1.8f, 0))
                .Sphere(new(0.8f, 1.9f, 0), 0.3f);
            mesh.Paint(Soot).Rod(new(1.03f, 1.9f, 0), new(1.4f, 1.55f, 0), 0.15f, endRadius: 0).Dot(new(0.85f, 2, 0.3f), 0.06f, 5);
        }

        static void BeachBall(MeshBuilder mesh)
        {
            // Six gores of 60 degrees close the ball. Each frame ends with its pass of the loop,
            // so the turns don't add up. The profile runs from -0.4 to 0.4, which puts the origin
            // in the middle of the ball for spinning.
            foreach (var (i, turn) in Spread(0, 300, 6).Index())
            {
                using var gore = mesh.At(Vector3.Zero, turn: new(0, turn, 0));
                mesh.Paint(i % 2 == 0 ? Coral : Cream).Lathe(
                    Vector3.Zero, [new(0, -0.4f), new(0.28f, -0.28f), new(0.4f, 0), new(0.28f, 0.28f), new(0, 0.4f)],
                        2, rounded: true, degrees: 60);
            }
        }
    }

    private static void AirTraffic(Scenery set, LightRig lights)
    {
        lights.Gobo("helipad");
        lights.Searchlights(new(0.8f, 0.6f, Sky + 1.8f), new(0.5f, 8, Sky + 2.6f));
        set.Prop(new(0, 3.1f, -16.2f), mesh =>
        {
            // A quarter turn lays the hull, 4.2 long, along x. The frame must close before the fin
            // and the cabin, which are set out in the prop's own axes.
            using (mesh.At(Vector3.Zero, turn: new(0, 0, 90)))
            {
                mesh.Paint(0xE8E0FF, glow: 0.15f).Egg(Vector3.Zero, new(0.8f, 2.1f, 0.8f), 10, 8);
            }

            mesh.Paint(Coral).Prism(new(-1.8f, 0, 0), 0.08f, new(-0.6f, -0.85f), new(0.5f, 0), new(-0.6f, 0.85f));
            mesh.Block(0x2A2468, new(0.1f, -1.1f, 0.1f), new(1, 0.36f, 0.5f)).Paint(0x2A2468).Card(new(0.1f, 0.15f, 0.82f), new(2, 0.5f));
            foreach (var x in Spread(-0.65f, 0.85f, 6))
            {
                // Each pass sets one lamp on the banner and one on the cabin, both 0.01 clear of
                // the face behind. Halving x narrows the row from 1.5 to 0.75, so that it fits the
                // cabin's width of 1.
                mesh.Paint(Brass, glow: 1).Dot(new(x, 0.15f, 0.83f), 0.1f, 6).Dot(new(0.05f + (x / 2), -0.98f, 0.36f), 0.045f, 4);
            }
        }).Drifting(new(1.3f, 0.12f, 0), beats: 48).Swaying(degrees: 3, beats: 16);
        set.Bunting(new(-5.2f, 3.6f, -13.2f), new(-1.5f, 5.4f, -13.2f), 0.4f, Coral, Cream);
        set.Bunting(new(1.5f, 5.4f, -13.2f), new(5.2f, 3.6f, -13.2f), 0.4f, Cream, Coral);
    }

    private static void Moonstruck(Scenery set, LightRig lights)
    {
        lights.Gobo("stars");
        lights.Lasers(new(3.9f, 1.5f, -13.2f), new(-0.4f, -6.5f));
        set.Sign("signs/moon", new(0, 2.9f, Sky + 2), new(4.2f)).Swaying(degrees: 7, beats: 4);
        PaperLanterns(set, Lilac, Cream);
        set.Fountain(
            new(0, 3, -15), new() { Rate = 5, Radius = 4, Speed = (0.1f, 0.6f), Lifetime = (1.5f, 2.5f), Size = (0.3f, 0.55f), Spin = 40 },
            Material.Additive(texture: Texture.FromArt("fx/sparkle", 64)), Rgb(Cream));
    }

    private static void TopOfTheWorld(Scenery set, LightRig lights)
    {
        lights.Gobo("stars");
        lights.Lasers(new(3.9f, 1.5f, -13.2f), new(-0.4f, -6.5f));
        set.Solid.Drum(0x4A3890, new(0, Terrace, -15), 0.9f, 0.7f, topRadius: 0.7f).Drum(Marble, new(0, Terrace + 0.7f, -15), 0.5f, 0.75f);
        // The pedestal ends at 2.25, so the crown, placed at 2.1, sits 0.15 down over its top.
        set.Prop(new(0, 2.1f, -15), Crown).Spinning(new(0, 10, 0));
        set.Glow(new(0, 2.8f, -16.4f), 5, Rgb(Brass).WithAlpha(0.4f));
        foreach (var (i, x) in Spread(-4.2f, 4.2f, 4).Index())
        {
            var firework = set.Sign("signs/firework", new(x, i is 1 or 2 ? 4.4f : 3, Sky + 0.5f), new(2.8f), neon: true);
            var (sparks, color) = (firework.Get<MeshView>().Material, Rgb(i % 2 == 0 ? Brass : Lagoon));
            firework.With(new BeatMover((self, beat) =>
            {
                // A burst lasts four beats, and i * 3 starts each one a beat after its left
                // neighbour: firework 0 at beat 0, and firework 1 at beat 1, where 1 + 3 wraps to
                // 0. The alpha falls to nothing as age nears 1, which hides the scale's jump from
                // 1.1 back to 0.1.
                var age = Maths.Repeat(beat + (i * 3), 4) / 4;
                (self.LocalScale, sparks.Color) = (new(0.1f + Ease.OutQuart(age)), color.WithAlpha(1 - (age * age)));
            }));
        }

        set.Balloons(new(-2.9f, Terrace + 0.3f, -13.3f), Brass, Cream);
        set.Balloons(new(2.9f, Terrace + 0.3f, -13.3f), Brass, Cream);
        set.Confetti(Rgb(Brass), Rgb(Cream));

        static void Crown(MeshBuilder mesh)
        {
            mesh.Drum(Cream, Vector3.Zero, 1.02f, 0.22f, sides: 12).Paint(0xA02060).Egg(new(0, 0.5f, 0), new(0.85f, 0.6f, 0.85f));
            foreach (var turn in Spread(0, 300, 6))
            {
                using var point = mesh.At(Vector3.Zero, turn: new(0, turn, 0));
                // This frame builds on the one before: first the turn about the crown's axis, then
                // the step out by 0.85 and the lean. In the other order the six points would not
                // stand in a ring around the crown.
                using var flared = mesh.At(new(0, 0.2f, 0.85f), turn: new(14, 0, 0));
                mesh.Paint(Brass, glow: 0.35f)
                    .Prism(Vector3.Zero, 0.06f, new(-0.5f, 0), new(0.5f, 0), new(0.56f, 0.55f), new(0, 1.3f), new(-0.56f, 0.55f));
                mesh.Paint(Cream, glow: 0.6f).Sphere(new(0, 1.35f, 0), 0.12f, 5, 3).Paint(Lagoon, glow: 0.7f)
                    .Dot(new(0, 0.42f, 0.04f), 0.17f, 4);
            }
        }
    }

    private static void PaperLanterns(Scenery set, uint first, uint second)
    {
        foreach (var (i, x) in Spread(2, 3.8f, 3).SelectMany(x => new[] { x, -x }).Index())
        {
            // Lanterns 0 and 1 are the pair at x = ±2. Dividing i by 2 gives both of a pair one
            // colour, and the pairs run first, second, first. Taking i % 3 hangs the two at
            // different heights, 4.3 and 4.05 for that pair.
            var (lantern, paper) = (new Vector3(x, 4.3f - (0.25f * (i % 3)), -13.2f), i / 2 % 2 == 0 ? first : second);
            set.Solid.Paint(Soot).Rod(lantern, lantern with { Y = 5 }, 0.015f, sides: 3)
                .Paint(paper, glow: 0.7f).Egg(lantern, new(0.26f, 0.22f, 0.26f));
            set.Glow(lantern, 1.2f, Rgb(paper).WithAlpha(0.4f));
        }
    }
}
