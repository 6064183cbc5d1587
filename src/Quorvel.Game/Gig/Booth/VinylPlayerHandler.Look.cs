/*
 * Builds a turntable and fills the fields that its animations later move. What belongs to the
 * platter hangs under one spindle object, so it is placed from the middle of the record; body,
 * plate and needle hang under the turntable itself. A single mirror vector turns the left model
 * into the right one, by scaling the shapes and by flipping the x of positions.
 */
using static Quorvel.Game.Gig.BoothLook;

namespace Quorvel.Game.Gig;

// Modelled as the left turntable, on the marks of the picture "booth/turntable"; the right one is its mirror image.
public sealed partial class VinylPlayerHandler
{
    private const float BodyHeight = 0.11f;
    private const float PlatterHeight = 0.16f;
    private const float VinylSize = 1.1f;

    private static readonly WorldParticleStyle AffectBurst = new()
    {
        Burst = 24,
        Rate = 40f,
        Duration = 0.6f,
        Radius = 0.55f,
        Spread = 35f,
        Speed = (1.5f, 3.2f),
        Size = (0.16f, 0.36f),
        Lifetime = (0.5f, 1f),
        Gravity = new Vector3(0f, 0f, -3f),
    };

    private VinylPlayerHandler(LeftRight side, Vector3 position)
    {
        // Only x changes sign: the left spindle stands at x = -0.09, the right one at 0.09.
        var mirror = new Vector3(side == LeftRight.Left ? 1f : -1f, 1f, 1f);
        var plate = Material.Unlit(texture: Texture.FromArt("booth/turntable", 592, 536));
        var spindle = new Vector3(-0.09f, PlatterHeight, -0.01f) * mirror;

        // Much larger than the deck, so that a hasty drop still lands; it stops short of the records, so that a mere click does not.
        _dropZone = new Collider(new Vector3(2.5f, 0.05f, 2.5f), new Vector3(-0.1f, 0f, -0.5f) * mirror);
        _flasher = new ObjectFlasherScript(plate);
        // The right needle has to swing the other way, by +21. On the left, the head rests about
        // 0.68 from the spindle, clear of the platter's 0.605, and the swing brings it to about
        // 0.4, over a record of radius 0.55.
        _needlePlayRot = new Vector3(0f, -21f * mirror.X, 0f);
        _needle = Part("Needle", Shaped(mirror, Needle));
        _needle.LocalPosition = new Vector3(0.55f, BodyHeight, -0.475f) * mirror;
        _vinyl = new MeshView(Mesh.Card, Material.Transparent(order: VinylOrder)) { Enabled = false };
        _affectParticles = new WorldParticles(AffectBurst, Material.Additive(Color.White.Scaled(1.6f), Texture.SoftSpot, AirborneOrder));
        _inactiveDeckEffect = Lying("Idle", Material.Transparent(Green, Texture.FromArt("booth/idle-ring"), VinylOrder), 0.01f, VinylSize);
        _flyingDisc = new FlyingDiscScript(spotAbove: new Vector3(0f, 1f, 0f), spotEnd: new Vector3(-2.6f, 0f, 0.4f) * mirror);

        // The layers are stacked by height so that they do not coincide: the platter's picture at
        // 0, the idle ring at 0.01, the record at 0.015, and the flying disc takes off from 0.02.
        FingerPointPoint = new SceneObject("Spindle") { LocalPosition = spindle }.With(_affectParticles).Holding(
            Lying("Platter", Material.Transparent(texture: Texture.FromArt("booth/platter", 512), order: PlatterOrder), 0f, 1.21f),
            _inactiveDeckEffect.With(new InactiveDeck()),
            new SceneObject("Vinyl") { LocalPosition = new Vector3(0f, 0.015f, 0f), LocalScale = new Vector3(VinylSize) }.With(_vinyl),
            new SceneObject("FlyingDisc") { LocalScale = new Vector3(VinylSize) }.With(_flyingDisc));
        new SceneObject($"{side}Turntable") { LocalPosition = position }.With(this, _dropZone, _flasher).Holding(
            Part("Plate", Shaped(mirror, model => model.Tile(new(0f, BodyHeight + 0.002f, 0f), new(1.48f, 1.34f))), plate),
            Part("Body", Shaped(mirror, Body)),
            _needle,
            FingerPointPoint);
    }

    public static VinylPlayerHandler Create(LeftRight side, Vector3 position) => new(side, position);

    private static SceneObject Lying(string name, Material material, float height, float size) =>
        new SceneObject(name) { LocalPosition = Vector3.UnitY * height, LocalScale = new Vector3(size) }
            .With(new MeshView(Mesh.Tile, material));

    /// <summary>
    /// The shape is drawn inside the mirroring scale, which ends with the block, so Body and Needle
    /// can be written in the left turntable's coordinates alone.
    /// </summary>
    private static MeshBuilder Shaped(Vector3 mirror, Action<MeshBuilder> shape)
    {
        var model = new MeshBuilder();
        using (model.At(Vector3.Zero, scale: mirror))
        {
            shape(model);
        }

        return model;
    }

    /// <summary>
    /// The platter's rim rises from 0.11 to 0.15, just under PlatterHeight. It has no top of its
    /// own, because the picture lying there is 1.21 wide and covers it.
    /// </summary>
    private static void Body(MeshBuilder model) => model
        .Paint(Casing)
        .BevelledBox(new(0f, BodyHeight / 2f, 0f), new(1.53f, BodyHeight, 1.39f), 0.025f)
        .Cylinder(new(-0.09f, BodyHeight + 0.02f, -0.01f), 0.605f, 0.04f, sides: 32, topRadius: 0.595f, ends: Faces.None)
        .Paint(Chrome)
        .BevelledBox(new(0.63f, BodyHeight + 0.02f, 0.5f), new(0.1f, 0.04f, 0.06f), 0.012f);

    /// <summary>
    /// The origin is the foot of the pillar and the arm reaches toward +z, so turning the object
    /// about y swings the head across the deck.
    /// </summary>
    private static void Needle(MeshBuilder model)
    {
        const float lift = 0.15f;
        model.Paint(Casing).Cylinder(new(0f, lift / 2f, 0f), 0.085f, lift, sides: 12, topRadius: 0.07f, ends: Faces.None)
            .Paint(Chrome).Disc(new(0f, lift, 0f), 0.07f, sides: 12)
            .Rod(new(0f, lift, -0.12f), new(0.02f, lift, 0.5f), 0.02f, sides: 6)
            .Rod(new(0.02f, lift, 0.49f), new(-0.03f, lift - 0.02f, 0.74f), 0.02f, sides: 6)
            .Paint(Raised).BevelledBox(new(0f, lift, -0.16f), new(0.13f, 0.09f, 0.11f), 0.025f);
        using (model.At(new(-0.05f, lift - 0.03f, 0.8f), new(0f, -18f, 0f)))
        {
            model.Paint(Ember).BevelledBox(Vector3.Zero, new(0.085f, 0.05f, 0.17f), 0.015f)
                .Paint(Chrome).Box(new(0.07f, 0.02f, 0.03f), new(0.07f, 0.012f, 0.02f));
        }
    }
}
