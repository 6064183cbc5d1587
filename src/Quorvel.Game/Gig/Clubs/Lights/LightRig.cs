namespace Quorvel.Game.Gig;

/// <summary>Hangs the lights of a decoration: lamps that follow the light animations, and meshes that take the lights' colour.</summary>
internal sealed class LightRig(Scenery scenery)
{
    private const int ShaftOrder = 3;
    private const int LaserRays = 7;

    // The lights' colours are a quarter opaque; these meshes are painted to make up for that by as much as they should shine.
    private static readonly Mesh Pool = new MeshBuilder().Paint(Shine(0.7f)).Tile(Vector3.Zero, new(3)).Build();
    private static readonly Mesh Shaft = ModelShaft();
    private static readonly Mesh Fan = ModelFan();

    private readonly List<SceneObject> _spots = [];

    /// <summary>The paint of a light mesh that shines with a share of the lights' full strength.</summary>
    public static Color Shine(float strength) => Color.White.WithAlpha(4 * strength);

    /// <summary>A pair of moving lamps, the second mirrored, with their beams and the pools that they throw on the floor.</summary>
    public void Spots(Vector3 lamp, Vector2 aim) => Pair(lamp, OnFloor(aim), (from, spot, material) =>
    {
        spot.Add(new MeshView(Pool, Tinted(Texture.SoftSpot, spot, order: -1)));
        from.Add(new MeshView(Shaft, material) { DetailDistance = ClubDetail.MidAndUp });
        scenery.Solid.Paint(CrowdColors.Ink).Sphere(from.LocalPosition + new Vector3(0, 0.08f, -0.1f), 0.19f, 6, 3);
        scenery.Glow(from.LocalPosition, 0.55f, Color.White.WithAlpha(0.8f));
    });

    /// <summary>A pair of laser fans, the second mirrored.</summary>
    public void Lasers(Vector3 lamp, Vector2 aim) => Pair(lamp, OnFloor(aim), (from, _, material) =>
    {
        material.Texture = Texture.SoftSpot;
        from.Add(new MeshView(Fan, material) { DetailDistance = ClubDetail.MidAndUp });
        scenery.Glow(from.LocalPosition, 0.5f, Color.White.WithAlpha(0.7f));
    });

    /// <summary>A pair of beams that rake the sky, the second mirrored.</summary>
    public void Searchlights(Vector3 lamp, Vector3 aim) =>
        Pair(lamp, aim, (from, _, material) => from.Add(new MeshView(Shaft, material) { DetailDistance = ClubDetail.MidAndUp }));

    /// <summary>A light mesh that flares on one beat in so many, and dies away until its next.</summary>
    public void Chaser(Action<MeshBuilder> model, Texture? texture, int beat, int period)
    {
        var material = Material.Additive(texture: texture, order: -2);
        var light = new MeshColorChangerScript(material);
        scenery.Prop(Vector3.Zero, model, material)
            .With(light, new BeatMover((_, now) => light.Brightness = MathF.Max(0, 1 - (Maths.Repeat(now - beat, period) / 2))));
    }

    /// <summary>Projects a pattern onto the dance floor, where it turns slowly.</summary>
    public void Gobo(string art)
    {
        var material = Material.Additive(texture: Texture.FromArt($"clubs/gobos/{art}", 512), order: -2);
        scenery.Prop(FloorPlan.Middle with { Y = 0.015f }, mesh => mesh.Paint(Shine(0.42f)).Disc(Vector3.Zero, 2.7f), material)
            .With(new MeshColorChangerScript(material))
            .With(new BeatMover((gobo, beat) => gobo.LocalEuler = new(0, 22 * float.SinPi(beat / 16), 0)));
    }

    public Animator Animate() => new([.. _spots], LightShows.All);

    private static Vector3 OnFloor(Vector2 place) => new(place.X, 0.02f, place.Y);

    private static Material Tinted(Texture? texture, SceneObject owner, int order)
    {
        var material = Material.Additive(texture: texture, order: order);
        owner.Add(new MeshColorChangerScript(material));
        return material;
    }

    /// <summary>Bright along its middle and at the lamp, and fading to nothing at its edges.</summary>
    private static Mesh ModelShaft() => new MeshBuilder()
        .Paint(point => Shine(MathF.Abs(point.X) > 0.04f + (0.4f * point.Y) || point.Y > 0.99f ? 0 : 0.85f - (0.83f * MathF.Sqrt(point.Y))))
        .Quad(new(-0.1f, 0, 0), new(0.1f, 0, 0), new(1.05f, 1, 0), new(-1.05f, 1, 0), columns: 2, rows: 5)
        .Build();

    private static Mesh ModelFan()
    {
        var fan = new MeshBuilder().Gradient(Vector3.Zero, Shine(1), Vector3.UnitY, Shine(0.25f));
        for (var ray = 0; ray < LaserRays; ray++)
        {
            var x = (ray - (LaserRays / 2)) * 0.75f;
            fan.Quad(new(-0.04f, 0, 0), new(0.04f, 0, 0), new(x + 0.04f, 1, 0), new(x - 0.04f, 1, 0));
        }

        // A cut through the middle of the soft spot gives every ray smooth edges.
        return fan.Bake(corner => corner with { Uv = corner.Uv with { Y = 0.5f } }).Build();
    }

    private void Pair(Vector3 lamp, Vector3 aim, Action<SceneObject, SceneObject, Material> fit)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var spot = scenery.Root.AddChild(new SceneObject("Spot") { LocalPosition = aim with { X = side * aim.X } });
            var from =
                scenery.Root.AddChild(new SceneObject("Lamp") { LocalPosition = lamp with { X = side * lamp.X } }.With(new Beam(spot)));
            fit(from, spot, Tinted(null, from, ShaftOrder));
            _spots.Add(spot);
        }
    }
}
