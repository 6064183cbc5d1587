/*
 * Assembles a dancer's body from the parts of a DancerModel and shows moods by switching objects
 * and material colours. Create runs the constructor, which makes the figure's own materials, hangs
 * the parts on a tree of joints and hands the joints to the animator that poses them. IsFuming and
 * Gild later change those same materials, which the flasher and the material switcher also hold.
 */
namespace Quorvel.Game.Gig;

/// <summary>A dancer's jointed body, with the glow that it stands in.</summary>
public sealed class DancerFigure : Component
{
    private static readonly Color PermanentModeColor = CrowdColors.Gold;
    private static readonly Color Flushed = new(0.45f, 0, 0);
    private static readonly Mesh Halo = new MeshBuilder().Paint(PermanentModeColor, glow: 1).Ring(Vector3.Zero, 0.15f, 0.23f, 10).Build();

    /// <summary>
    /// Kept apart from the face's material, so that the face can redden alone and the flasher works
    /// on the body alone.
    /// </summary>
    private readonly Material _body = Material.Lit();
    private readonly Material _face = Material.Lit();
    private readonly MeshView _glow = new(Mesh.Tile, Material.Additive(texture: Texture.SoftSpot)) { DetailDistance = ClubDetail.MidAndUp };
    private readonly SceneObject _halo = new SceneObject("Halo") { LocalPosition = new(0, 0.68f, 0), Active = false }
        .With(new MeshView(Halo));
    private readonly SceneObject _fury =
        new SceneObject("Fury") { LocalPosition = new(0, 0.85f, 0), LocalScale = new(0.75f), Active = false }
        .With(new MeshView(Mesh.Card, Material.Transparent(texture: Texture.FromArt("clubs/fury", 128), order: 7)) { FacesCamera = true });


    private DancerFigure(DancerModel model, Color clothes)
    {
        _body.Color = _face.Color = clothes;
        _body.Rim = Color.Lerp(clothes, Color.White, 0.6f).Scaled(0.3f);
        _face.Rim = _body.Rim.Scaled(0.7f);
        _glow.Material.Color = clothes.WithAlpha(0.4f);
        Flasher = new ObjectFlasherScript(_body);
        MaterialSwitcher = new DancerMaterialSwitcher(_body, _face);

        var joints = Joints(model);
        var receiver = new DancerAnimationEventReceiver();
        // The receiver gets its owner in the next statement. It looks for its dancer at the first
        // AngryEnded call, by when the figure must hang somewhere below one.
        Animator = DancerMotions.Animate(joints, receiver.AngryEnded);
        // The hips are the one joint attached here, as the others hang below them. The glow is the
        // figure's own child, so it stays on the floor while the hips move.
        new SceneObject("Figure") { LocalScale = Proportions(model.Build) }
            .With(Animator, Flasher, MaterialSwitcher, receiver, this)
            .Holding(joints[0], new SceneObject("Glow") { LocalPosition = new(0, 0.03f, 0), LocalScale = new(1.15f) }.With(_glow));
    }

    public Animator Animator { get; }

    public ObjectFlasherScript Flasher { get; }

    public DancerMaterialSwitcher MaterialSwitcher { get; }

    /// <summary>Whether it is red in the face, under a thundercloud.</summary>
    public bool IsFuming
    {
        get => _fury.Active;
        set => (_fury.Active, _face.Emission) = (value, value ? Flushed : Color.Black);
    }

    public static DancerFigure Create(DancerModel model, RecordAndDancerColors color) => new(model, color.OnDark());

    /// <summary>Marks a dancer who will stay until the end.</summary>
    public void Gild()
    {
        _halo.Active = true;
        _glow.Material.Color = PermanentModeColor.WithAlpha(0.7f);
        // The low setting has turned the rim light off, so the gold goes into the body's emission,
        // and the flasher is given it as its base colour. The setting is read just once, here:
        // switch it before gilding, because switching later blackens the golden rim and sets no
        // emission in its place.
        if (MaterialSwitcher.IsLowSetting)
        {
            _body.Emission = PermanentModeColor.Scaled(0.2f);
            Flasher.SetBaseColorAfterAnim(_body.Emission);
        }
        else
        {
            _body.Rim = _face.Rim = PermanentModeColor.Scaled(0.6f);
        }
    }

    private static Vector3 Proportions(DancerLook.Builds build) => build switch
    {
        DancerLook.Builds.Petite => new(0.98f, 0.98f, 0.98f),
        DancerLook.Builds.Lanky => new(1f, 1.15f, 1f),
        DancerLook.Builds.Broad => new(1.14f, 1.11f, 1.1f),
        DancerLook.Builds.Round => new(1.12f, 1.02f, 1.12f),
        _ => new(1.06f),
    };

    /// <summary>In the order that <see cref="Posture"/> expects.</summary>
    private SceneObject[] Joints(DancerModel model)
    {
        var hips = new SceneObject("Hips") { LocalPosition = new(0, Posture.LegLength, 0) };
        var torso = Joint(hips, Vector3.Zero, model.Torso, _body);
        var head = Joint(torso, new(0, DancerTorso.Height, 0), model.Head, _face).Holding(_halo, _fury);
        // Eleven joints: hips, torso and head, then arm, forearm, thigh and shin of the left side,
        // and the same four of the right.
        return [hips, torso, head, .. Limbs(Posture.Left), .. Limbs(Posture.Right)];

        SceneObject[] Limbs(int side)
        {
            // The side gives the offset its sign. Arms hang on the torso and follow its lean;
            // thighs hang on the hips and do not.
            var arm = Joint(torso, new(side * 0.29f, 0.48f, 0), DancerModel.UpperArm, _body);
            var thigh = Joint(hips, new(side * 0.12f, 0, 0), DancerModel.Thigh, _body);
            var forearm = Joint(arm, new(0, -DancerModel.UpperArmLength, 0), model.Forearm, _body);
            return [arm, forearm, thigh, Joint(thigh, new(0, -DancerModel.ThighLength, 0), model.Shin, _body)];
        }

        static SceneObject Joint(SceneObject parent, Vector3 place, DancerPart part, Material material) =>
            parent.AddChild(new SceneObject { LocalPosition = place }.With(part.Show(material)));
    }
}
