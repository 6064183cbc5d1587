/*
 * Builds the cellar: Furnish puts up the room with its neon, furniture and speakers, and Rig adds
 * the lamps and the dance floor. The equalizer bars and the floor tiles follow the beat by
 * themselves, through BeatMover. The colours also serve the decorations of this class.
 */
using static Quorvel.Game.Gig.Furniture;
using static Quorvel.Game.Gig.Modelling;

namespace Quorvel.Game.Gig;

/// <summary>A black cellar with neon tubes and a floor that lights up.</summary>
internal sealed partial class ClubBlackout : Room
{
    private const uint Violet = 0x9A5CFF;
    private const uint Magenta = 0xF040C8;
    private const uint Acid = 0x9CF03C;
    private const uint Amber = 0xFFB648;
    private const uint Ice = 0x58B8FF;
    private const int TilesAcross = 8;
    private const float TileSize = 0.9f;

    protected override Color Mood => Rgb(0xB060FF);

    protected override void Furnish(Scenery room)
    {
        Floor(room, "cellar-floor");
        Walls(room, "cellar-back", "cellar-side");
        Platform(room, 0x241C44, 0x181230);
        room.Solid.Paint(Magenta, glow: 1).Tube(0.035f, new(-Side, Deck, Riser), new(Side, Deck, Riser));
        room.Solid.Mirrored(Arches);
        room.Trim.Mirrored(side => side
            .Put(new(3.2f, Deck, -14.5f), mesh => Sofa(mesh, 0x6A2C9A), turn: -8)
            .Drum(Soot, new(3.1f, Deck, -13.55f), 0.1f, 0.4f, sides: 4)
            .Paint(Ice, glow: 0.7f).Cylinder(new(3.1f, Deck + 0.43f, -13.55f), 0.36f, 0.06f));
        // The table top is 0.06 thick about Deck + 0.43, so the bottle stands on it at Deck +
        // 0.46. The pipe starts at x = 0, where it meets its mirrored half.
        room.Finery.Mirrored(side => side
            .Put(new(3, Deck + 0.46f, -13.55f), mesh => Bottle(mesh, Acid))
            .Paint(0x4A4470).Tube(0.09f, new(0, 5.4f, -15.2f), new(5.3f, 5.4f, -15.2f), new(5.3f, 5.4f, -11)));
        foreach (var side in Spread(-1, 1, 2))
        {
            room.Speaker(new(side * 4.8f, Deck, -13.5f), 1.1f, Violet, turn: side * -18);
            room.Speaker(new(side * 4.8f, Deck + 1.17f, -13.5f), 0.85f, Magenta, turn: side * -18);
            foreach (var (band, x) in Spread(2.35f, 4.25f, 7).Index())
            {
                Equalizer(room, new(side * x, 1.75f, Back + 0.1f), band);
            }
        }
    }

    protected override void Rig(LightRig lights)
    {
        lights.Spots(new(3.9f, 4.55f, -10.5f), new(1.4f, -6));
        const int groups = 4;
        var glass = Texture.FromArt("clubs/floor-tile", 64);
        foreach (var group in Enumerable.Range(0, groups))
        {
            // The shift grows by 2 or 3 with each row, so tiles that share an edge never share a
            // group. Each row gives a group two tiles: group 0 has columns 0 and 4 in row 0, and 2
            // and 6 in row 1. The 3.5 centres eight tiles and must change with TilesAcross. The @
            // is needed because group is a keyword inside a query.
            var tiles = from row in Enumerable.Range(0, TilesAcross)
                        from column in Enumerable.Range(0, TilesAcross)
                        where (column + (2 * row) + (row / 2)) % groups == @group
                        select new Vector3(column - 3.5f, 0, row - 3.5f) * TileSize;
            // Each group flares on its own beat of every four, is at half strength one beat later
            // and dark after two, so the light steps through the groups.
            lights.Chaser(mesh =>
            {
                using var onFloor = mesh.At(FloorPlan.Middle with { Y = 0.01f });
                tiles.ToList().ForEach(tile => mesh.Paint(LightRig.Shine(0.5f)).Tile(tile, new(TileSize)));
            }, glass, group, groups);
        }
    }

    /// <summary>The right halves of the neon ribs that span the cellar.</summary>
    private static void Arches(MeshBuilder mesh)
    {
        foreach (var (z, color) in new[] { (-15.3f, Violet), (-12.9f, Magenta), (-11.2f, Violet) })
        {
            const float x = Side - 0.12f;
            const float top = 5;
            mesh.Paint(color, glow: 1)
                .Tube(0.045f, new(x, 0, z), new(x, top - 0.9f, z), new(x - 0.27f, top - 0.27f, z), new(x - 0.9f, top, z), new(0, top, z));
        }
    }

    /// <summary>
    /// The card reaches from y = 0 to 1 above its foot, so scaling it in y moves only the top of
    /// the bar.
    /// </summary>
    private static void Equalizer(Scenery room, Vector3 foot, int band) => room
        .Prop(foot, mesh => mesh.Gradient(Vector3.Zero, Rgb(Violet), Vector3.UnitY, Rgb(Ice), glow: 0.9f)
            .Card(new(0, 0.5f, 0), new(0.17f, 1)))
        .With(new BeatMover((bar, beat) =>
        {
            // Floor holds the level, between 0.2 and 1, for a whole beat, while the next line lets
            // the bar sink within that beat: at level 1 from 2.15 to about 0.92.
            var level = 0.6f + (0.4f * MathF.Sin((MathF.Floor(beat) * 2.3f) + (band * 1.9f)));
            bar.LocalScale = new(1, 0.25f + (1.9f * level * (1 - (0.65f * Maths.Repeat(beat, 1)))), 1);
        }));
}
