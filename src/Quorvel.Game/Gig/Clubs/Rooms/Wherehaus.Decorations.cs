/*
 * Adds the set pieces and extra lights that turn the plain hall into five different stages. Each
 * decoration first calls Dress for its gobo pattern and the common poster, then adds its own
 * models, reusing Container and TrafficCone from the hall itself. Still models go into Solid or
 * Trim, while whatever sways, spins, pulses or drifts is a separate prop. Where one moving piece
 * carries another, SetParent links them, and the carried piece's position is counted from its
 * carrier.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

// One decoration for each gig of the club.
internal sealed partial class Wherehaus
{
    protected override Action<Scenery, LightRig>[] Decorations => [NightShift, HeavyCargo, ForkliftFunk, WreckingBall, WallOfSound];

    private static void NightShift(Scenery set, LightRig lights)
    {
        Dress(set, lights, "cog");
        // Head, visor, mouth and helmet are one prop, so they sway as a whole. The body below goes
        // into Solid and stays still.
        set.Prop(new(0, 2, -14.3f), mesh =>
        {
            mesh.Paint(0xB87848).Sphere(new(0, 0.3f, 0), 0.9f, 10, 6);
            mesh.Paint(Soot).Box(new(0, 0.48f, 0.78f), new(1.45f, 0.34f, 0.25f)).Paint(Lime, glow: 1)
                .Card(new(0, 0.5f, 0.92f), new(1.2f, 0.08f));
            // The mouth is flat while the head is round. At its corners the sphere only reaches
            // about 0.81 forwards, so a depth of 0.9 keeps the whole shape in front of the skin.
            mesh.Paint(0xFFFFFF)
                .Polygon(new(-0.3f, 0.05f, 0.9f), new(-0.15f, -0.12f, 0.88f), new(0.15f, -0.12f, 0.88f), new(0.3f, 0.05f, 0.9f));
            mesh.Paint(Hazard)
                .Lathe(new(0, 0.8f, -0.05f), [new(1.12f, 0), new(0.9f, 0.08f), new(0.8f, 0.5f), new(0.45f, 0.82f), new(0, 0.9f)], 12);
            mesh.Paint(0xFFF4C8, glow: 1).Dot(new(0, 1.2f, 0.85f), 0.17f);
            mesh.Mirrored(side => side.Paint(Rust).Egg(new(0.92f, 0.3f, 0), new(0.22f, 0.42f, 0.38f), 6, 4));
        }).Swaying(degrees: 6, beats: 2);
        set.Solid.Paint(Rust).Egg(new(0, Deck + 0.1f, -14.4f), new(1.45f, 0.85f, 0.7f));
        set.Trim.Mirrored(side => side.Put(new(1.5f, Deck, -13.3f), TrafficCone).Put(new(2.1f, Deck, -13.5f), TrafficCone));
    }

    private static void HeavyCargo(Scenery set, LightRig lights)
    {
        Dress(set, lights, "chevrons");
        set.Hanging(new(0, 4.2f, -13.9f), mesh =>
        {
            // The origin is the hook. The container is 1.3 high and starts at -2.1, so its top is
            // at -0.8, exactly where the slings begin. Each sling runs from a front corner through
            // the hook to a rear corner, and mirroring makes it four strands.
            mesh.Block(Hazard, new(0, -0.2f, 0), new(0.35f)).Put(new(0, -2.1f, 0), box => Container(box, 0xF04830));
            mesh.Mirrored(side => side.Paint(Steel).Tube(0.025f, new(1.3f, -0.8f, 0.6f), Vector3.Zero, new(1.3f, -0.8f, -0.6f)));
            // The label has to clear the container's ribs at 0.66, and the triangles have to clear
            // the label, hence 0.68 and 0.69.
            mesh.Paint(0xFFF0DC).Card(new(0, -1.45f, 0.68f), new(1.3f, 0.6f));
            mesh.Mirrored(side => side.Paint(Soot).Polygon(new(0.1f, -1.65f, 0.69f), new(0.5f, -1.65f, 0.69f), new(0.3f, -1.25f, 0.69f)));
        });
        set.Trim.Put(new(-1.7f, Deck, -13.7f), Crate, turn: 20).Put(new(1.8f, Deck, -13.7f), Crate, turn: -10);
    }

    private static void ForkliftFunk(Scenery set, LightRig lights)
    {
        Dress(set, lights, "record");
        set.Solid.Put(new(-0.7f, Deck, -14), scale: 1.25f, model: mesh =>
        {
            mesh.Block(Hazard, new(0, 0.25f, 0), new(1.6f, 0.6f, 0.9f)).Block(Hazard, new(-0.55f, 0.85f, 0), new(0.5f, 0.2f, 0.9f));
            mesh.Block(Rust, new(-0.1f, 0.85f, 0), new(0.2f, 0.45f, 0.5f)).Block(Hazard, new(0.1f, 1.8f, 0), new(1.1f, 0.07f, 0.9f));
            // Here z serves twice: it places the posts at both sides of the truck, and multiplied
            // by 1.25 it gives the wheels' x, -0.5 and 0.5. The wheels are drawn only on the side
            // that faces the hall.
            foreach (var z in Spread(-0.4f, 0.4f, 2))
            {
                mesh.Paint(Soot).Tube(0.045f, new(-0.35f, 0.85f, z), new(-0.35f, 1.8f, z))
                    .Tube(0.045f, new(0.7f, 0.85f, z), new(0.55f, 1.8f, z));
                mesh.Paint(Steel).Tube(0.06f, new(0.92f, 0.1f, z), new(0.92f, 2.5f, z));
                mesh.Paint(Soot).Dot(new(z * 1.25f, 0.32f, 0.47f), 0.33f).Paint(Steel).Dot(new(z * 1.25f, 0.32f, 0.48f), 0.14f, 6);
            }
        });
        set.Prop(new(-0.9f, Deck + 2.45f, -14), mesh => mesh.Paint(0xFF7A20, glow: 1).Sphere(Vector3.Zero, 0.13f, 6, 4)).Pulsing(0.7f);
        // The forks are apart from the truck because they rise and sink. With the truck's scale of
        // 1.25 its mast stands at x 0.45, and the forks start at about 0.48, so changing the scale
        // or place of one means adjusting the other.
        var forks = set.Prop(new(1.25f, Deck + 0.95f, -14), mesh => mesh.Block(Steel, Vector3.Zero, new(1.55f, 0.09f, 1)));
        // The height of 0.09 is the thickness of the forks, so the speaker rests on them and rides
        // along.
        set.Speaker(new(0, 0.09f, 0), 1.3f, Rust).SetParent(forks.Drifting(new(0, 0.65f, 0), beats: 8));
    }

    private static void WreckingBall(Scenery set, LightRig lights)
    {
        Dress(set, lights, "burst");
        lights.Spots(new(1.2f, Gantry - 0.4f, -12.3f), new(2, -9.2f));
        set.Sign("signs/breach", new(0.2f, 2.55f, Back + 0.1f), new(3.6f));
        var chain = set.Prop(new(0, 6.6f, -13.7f), mesh => mesh.Paint(Steel).Rod(Vector3.Zero, new(0, -3, 0), 0.06f))
            .Swaying(degrees: 20, beats: 8);
        // The ball hangs at the end of the 3 long chain. As its child it follows the swing while
        // turning by itself.
        set.Prop(new(0, -3, 0), mesh => MirrorBall(mesh, 0.9f)).Spinning(new(0, 14, 0)).SetParent(chain);
        // The remainder of i by 3 scatters the bricks over three rows, at -14.8, -14.3 and -13.8.
        // Brick 4, for example, lies in the middle row, turned by 188 degrees.
        foreach (var (i, x) in Spread(-1.8f, 2, 8).Index())
        {
            set.Trim.Put(new(x, Deck, -14.8f + (0.5f * (i % 3))), mesh =>
                mesh.Block(0x9A4A38, Vector3.Zero, new(0.5f, 0.24f, 0.28f)), turn: i * 47);
        }
    }

    private static void WallOfSound(Scenery set, LightRig lights)
    {
        Dress(set, lights, "target");
        lights.Lasers(new(5.1f, 2.6f, -12.3f), new(-0.6f, -6));
        const float cabinet = 0.92f;
        for (var tier = 0; tier < 4; tier++)
        {
            // The tiers hold 5, 4, 3 and 2 speakers. Places are one apart around zero: -2 to 2
            // below, then -1.5 to 1.5, so each cabinet stands over a gap. Dividing by 2f matters,
            // since whole numbers would turn -1.5 into -1 and lose the stagger.
            var count = 5 - tier;
            foreach (var place in Spread((1 - count) / 2f, (count - 1) / 2f, count))
            {
                set.Speaker(new(place * (cabinet + 0.04f), Deck + (tier * cabinet), -14.3f), cabinet, tier % 2 == 0 ? Lime : Rust);
            }
        }
    }

    private static void Dress(Scenery set, LightRig lights, string gobo)
    {
        lights.Gobo(gobo);
        set.Poster(new(-2.75f, 3.2f, Back + 0.05f));
    }
}
