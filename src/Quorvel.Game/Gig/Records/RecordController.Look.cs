using static Quorvel.Game.Gig.BoothLook;

namespace Quorvel.Game.Gig;

// In a record's own space the picture stands on its head, so that the vinyl, which slides along -x, comes out on the right.
public sealed partial class RecordController
{
    /// <summary>The side of a sleeve, in the record's own units.</summary>
    public const float SleeveSize = 0.0135f;

    /// <summary>The turn that stands a record upright.</summary>
    public static readonly Vector3 Upright = new(0f, 0f, 180f);

    public static readonly Vector3 SleeveCenter = new(0f, 0f, VinylClosedPosition + 0.0001f);

    /// <summary>The middle of the part of the vinyl that sticks out.</summary>
    public static readonly Vector3 GripPoint = new(-0.0105f, -0.001f, VinylClosedPosition);

    private static readonly Color RestingShade = new(0.42f, 0.4f, 0.52f);

    private static readonly Mesh Disc = new MeshBuilder().Card(Vector3.Zero, new Vector2(-0.97f * SleeveSize)).Build();

    private readonly MeshView _sleeve = new(Mesh.Card, Material.Unlit());
    private readonly MeshView _vinyl = new(Disc, Material.Transparent(order: RecordOrder));

    // It covers the sleeve as well: whoever aims at the record gets the vinyl.
    private readonly Collider _vinylCollider =
        new(new Vector3(1.8f, 1.1f, 0.01f) * SleeveSize, new Vector3(-VinylOpenPosition / 2f, 0f, 0f));

    private readonly StatBadge _reach = new("icons/reach") { LocalPosition = new Vector3(-0.12f, -0.42f, 0.02f) };
    private readonly StatBadge _impact = new("icons/impact") { LocalPosition = new Vector3(0.7f, -0.42f, 0.02f) };
    private readonly CooldownDial _timer = new() { LocalPosition = new Vector3(0f, 0.1f, 0.02f), Active = false };
    private readonly SceneObject _info = new("Info");
    private bool _isLowered;

    private RecordController()
    {
        // The face has the sleeve's side as its unit.
        var face = new SceneObject("Face") { LocalPosition = SleeveCenter, LocalEuler = Upright, LocalScale = new Vector3(SleeveSize) };
        face.With(_sleeve).Holding(_info.Holding(Backing(), _reach, _impact, _timer));
        new SceneObject("Record").With(this).Holding(new SceneObject("Vinyl").With(_vinyl, _vinylCollider, new VinylHandler()), face);
    }

    public static RecordController Create(UpgradeableRecord? recordData) => new() { RecordData = recordData };

    /// <summary>Dims the record while its row is lowered, so that nobody reaches for it.</summary>
    internal void SetLowered(bool isLowered)
    {
        _isLowered = isLowered;
        Shade();
    }

    /// <summary>A light edge, which sets a dark sleeve off from the floor.</summary>
    private static SceneObject Backing() => Sticker("Edge", Material.Unlit(Chrome), new Vector3(0f, 0f, -0.003f), 1.04f);

    private void Shade() => _sleeve.Material.Color = _vinyl.Material.Color = _isLowered || _timer.Active ? RestingShade : Color.White;
}
