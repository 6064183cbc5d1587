/*
 * Builds a flight case in code and gives the records a place to stand in it. Create puts the bag,
 * a collider, the mesh from Case and a flasher on one scene object, with SpawnPoint and a shadow
 * as its children. A release on the collider is passed on to RecordBagHandler with the bag's
 * index.
 */
using static Quorvel.Game.Gig.BoothLook;

namespace Quorvel.Game.Gig;

/// <summary>One of the two flight cases at the foot of the table. It always stands open.</summary>
public sealed class RecordBag : Component
{
    /// <summary>
    /// Width, height and depth; the collider, the shadow and the mesh are all derived from it, so
    /// they change together.
    /// </summary>
    private static readonly Vector3 Size = new(1.2f, 0.42f, 0.95f);

    private readonly int _bagIndex;

    private RecordBag(int bagIndex) => _bagIndex = bagIndex;

    /// <summary>The parent of the records while they are in the bag.</summary>
    public SceneObject SpawnPoint { get; } = new("SpawnPoint")
    {
        LocalPosition = new Vector3(0f, 0.54f, 0.06f),
        LocalEuler = RecordController.Upright with { X = -20f },
        LocalScale = new Vector3(0.92f, 0.92f, 0.6f) / RecordController.SleeveSize,
    };

    public static RecordBag Create(int bagIndex, Vector3 position, float turn)
    {
        var bag = new RecordBag(bagIndex);
        // The mesh and the flasher share this one material, so a flash shows on the case itself.
        var material = new Material();
        // The origin lies at the foot of the case, so the collider is raised by half its height,
        // 0.21, to reach from 0 to 0.42.
        var collider = new Collider(Size, Vector3.UnitY * Size.Y / 2f);
        collider.Released += () => RecordBagHandler.Instance.ToggleRecordBag(bag._bagIndex);
        var shadow = new MeshBuilder().Tile(new(0.05f, 0.02f, 0.05f), new Vector2(Size.X, Size.Z) * 1.65f);
        new SceneObject($"Bag{bagIndex}") { LocalPosition = position, LocalEuler = new Vector3(0f, turn, 0f) }
            .With(bag, collider, new MeshView(Case(), material), new ObjectFlasherScript(material))
            .Holding(bag.SpawnPoint, Part("Shadow", shadow, Material.Transparent(null, Texture.FromArt("booth/shadow", 64), ShadowOrder)));
        return bag;
    }

    /// <summary>A bag has no lid to lift.</summary>
    public void OpenBag(float xAngle)
    {
    }

    /// <summary>A bag has no lid to shut.</summary>
    public void CloseBag()
    {
    }

    private static Mesh Case()
    {
        const float wall = 0.05f;
        // Half the width and half the depth, 0.6 and 0.475: the walls are centred on these edges.
        var (x, z) = (Size.X / 2f, Size.Z / 2f);
        var model = new MeshBuilder()
            .Gradient(new(0f, 0f, -z), Raised, new(0f, 0f, z), Night, glow: 0.8f).Tile(new(0f, 0.03f, 0f), new(Size.X, Size.Z));
        foreach (var end in (ReadOnlySpan<float>)[-z, z])
        {
            model.Gradient(Vector3.Zero, Night, Vector3.UnitY * Size.Y, Raised, glow: 0.6f)
                .Box(new(0f, Size.Y / 2f, end), new(Size.X, Size.Y, wall), Faces.Front)
                .Paint(Violet, glow: 0.2f).Box(new(0f, Size.Y, end), new(Size.X, wall, 1.4f * wall), Faces.Top | Faces.Front)
                .Mirrored(half => half.Paint(Casing, glow: 0.5f)
                    .BevelledBox(new(x, Size.Y / 2f, end), new(0.11f, Size.Y + 0.08f, 0.11f), 0.025f));
        }

        // Index cards, by which an emptied case still reads as a record case.
        for (var card = 0; card < 4; card++)
        {
            // The four cards stand at z from -0.28 to 0.23 in steps of 0.17, and end at 0.336,
            // below the rim at 0.42.
            var top = new Vector3(0f, 0.8f * Size.Y, (0.17f * card) - 0.28f);
            // The tabs move sideways by 0.24 per card, from -0.36 to 0.36, so that none hides
            // behind another.
            model.Gradient(Vector3.Zero, Night, top with { Z = 0f }, Raised, glow: 0.7f)
                .Card(top with { Y = top.Y / 2f }, new(0.88f * Size.X, top.Y))
                .Paint(Violet, glow: 0.6f).Card(top + new Vector3((0.24f * card) - 0.36f, 0.04f, 0f), new(0.2f, 0.08f));
        }

        return model
            .Mirrored(half => half
                .Paint(Raised, glow: 0.5f).Box(new(x, Size.Y / 2f, 0f), new(wall, Size.Y, Size.Z), Faces.Left | Faces.Right)
                .Paint(Violet, glow: 0.2f).Box(new(x, Size.Y, 0f), new(1.4f * wall, wall, Size.Z), Faces.Top | Faces.Left | Faces.Right))
            .Paint(Casing).Box(new(0f, 0.24f, z + wall), new(0.34f, 0.1f, wall), Faces.Top | Faces.Front)
            .Build();
    }
}
