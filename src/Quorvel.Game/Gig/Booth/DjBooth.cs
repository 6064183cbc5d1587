/*
 * Assembles the booth as a tree of scene objects, with Create as the way in. The decks, mixer and
 * glow cube hang under the table and lean with it, while the lamp, stage floor and record bags are
 * its siblings and stay level. TableTop and StageFloor only describe shapes, which Part turns into
 * visible objects.
 */
using static Quorvel.Game.Gig.BoothLook;

namespace Quorvel.Game.Gig;

/// <summary>Builds the DJ's end of the club: the table with its turntables and mixer, and the record bags at its foot.</summary>
public static class DjBooth
{
    private const float DeckOffset = 1.25f;

    /// <summary>The table leans toward the camera by this many degrees, so that its decks show rounder.</summary>
    private const float Lean = 12f;

    public static SceneObject Create()
    {
        var left = VinylPlayerHandler.Create(LeftRight.Left, new Vector3(-DeckOffset, 0f, 0f));
        var right = VinylPlayerHandler.Create(LeftRight.Right, new Vector3(DeckOffset, 0f, 0f));
        var mixer = MixerObjectHandler.Create();
        // The top's order of 1 is below BoothLook's see-through orders, which begin at 4 with the
        // shadows.
        var table = new SceneObject("Table") { LocalPosition = ClubLayout.Table, LocalEuler = new Vector3(Lean, 0f, 0f) }
            .With(new TableHandler(left, right, mixer))
            .Holding(Part("Top", TableTop(), new Material { Order = 1 }), left.Owner, right.Owner, mixer.Owner, GlowCubeScript.Create());

        var lamp = new SceneObject("Lamp") { LocalPosition = ClubLayout.Table + new Vector3(-1.5f, 3f, 1.6f) }
            .With(new Light(new Color(1.5f, 1.4f, 1.3f), range: 7.5f));
        return new SceneObject("Booth").Holding(table, lamp, Part("Stage", StageFloor(), Material.Unlit()), RecordBagHandler.Create());
    }

    private static MeshBuilder TableTop()
    {
        const float width = 5.2f;
        // Half the table's depth: the top runs from -0.8 to 0.8 in z, and the front panel hangs at
        // +0.8.
        const float edge = 0.8f;
        var table = new MeshBuilder()
            .Gradient(new(0f, 0f, -edge), Raised, new(0f, 0f, edge), Panel)
            .Tile(Vector3.Zero, new(width, 2f * edge))
            .Paint(Ink)
            .Card(new(0f, -0.09f, edge), new(width, 0.18f))
            .Paint(Casing)
            .Rod(new(-width / 2f, 0f, edge), new(width / 2f, 0f, edge), 0.022f)
            .Paint(Neon, glow: 1f)
            .Rod(new(-width / 2f, 0.02f, -edge), new(width / 2f, 0.02f, -edge), 0.018f)
            .Paint(Violet, glow: 1f)
            .Card(new(0f, -0.14f, edge + 0.005f), new(width, 0.03f));
        // Only the side with positive x is described. Each rod begins where the last one ended, so
        // moving a joint means changing two points.
        return table.Mirrored(side => side
            .Paint(Ink)
            .Rod(new(0.25f, 0.03f, -0.66f), new(0.36f, 0.02f, -0.75f), 0.016f)
            .Rod(new(0.36f, 0.02f, -0.75f), new(0.8f, 0.02f, -0.73f), 0.016f)
            .Rod(new(0.8f, 0.02f, -0.73f), new(0.9f, 0.03f, -0.66f), 0.016f));
    }

    /// <summary>Boards that the table's strip light falls on, fading toward the bottom of the screen.</summary>
    private static MeshBuilder StageFloor()
    {
        const float boardWidth = 0.5f;
        var floor = new MeshBuilder();
        // Twelve boards of 0.5 centred on zero: the first has its middle at -2.75 and the last at
        // 2.75, so the floor spans -3 to 3.
        for (var board = -6; board < 6; board++)
        {
            // Also alternates below zero: -5 % 2 gives -1, which is not 0, so odd boards are the
            // darker ones on both sides.
            var shade = board % 2 == 0 ? 1f : 0.86f;
            floor.Gradient(new(0f, 0f, -0.7f), Raised.Scaled(shade), new(0f, 0f, 0.9f), Night.Scaled(shade))
                .Tile(new((board + 0.5f) * boardWidth, 0.05f, 0.1f), new(boardWidth, 2.2f), rows: 2);
        }

        return floor;
    }
}
