namespace Quorvel.Game.Gig;

/// <summary>
/// Collects the pieces of a room or a decoration, and merges all that stands still into one mesh for each graphics level.
/// </summary>
internal sealed class Scenery(string name)
{
    private readonly MeshBuilder _glows = new();

    public SceneObject Root { get; } = new(name);

    /// <summary>What every level shows.</summary>
    public MeshBuilder Solid { get; } = new();

    /// <summary>What the lowest level does without.</summary>
    public MeshBuilder Trim { get; } = new();

    /// <summary>What only the highest level shows.</summary>
    public MeshBuilder Finery { get; } = new();

    /// <summary>
    /// A painted surface, such as a floor or a wall, with its light in the picture. Drawn after the booth, which covers it.
    /// </summary>
    public void Surface(string art, int width, int height, Action<MeshBuilder> model)
    {
        var material = Material.Unlit(texture: Texture.FromArt($"clubs/{art}", width, height));
        material.Order = 1;
        Prop(Vector3.Zero, model, material);
    }

    /// <summary>An upright cut-out picture that faces the DJ.</summary>
    public SceneObject Sign(string art, Vector3 center, Vector2 size, bool neon = false)
    {
        var texture = Texture.FromArt($"clubs/{art}", 512, (int)(512 * size.Y / size.X));
        var material = neon ? Material.Additive(texture: texture, order: -2) : Material.Transparent(texture: texture, order: -3);
        return Prop(center, mesh => mesh.Paint(Color.White, glow: neon ? 1 : 0).Card(Vector3.Zero, size), material);
    }

    /// <summary>The haze around a lamp.</summary>
    public void Glow(Vector3 center, float size, Color color)
    {
        using var tilted = _glows.At(center, turn: new(-20, 0, 0));
        _glows.Paint(color).Card(new(0, 0, 0.15f), new(size));
    }

    /// <summary>Something with an object of its own, so that it can move.</summary>
    public SceneObject Prop(Vector3 position, Action<MeshBuilder> model, Material? material = null, float detail = ClubDetail.Always)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        return Root.AddChild(new SceneObject { LocalPosition = position }.With(View(mesh, material, detail)));
    }

    /// <summary>A prop that swings on a wire from the ceiling. It is modelled facing the DJ, like everything else.</summary>
    public SceneObject Hanging(Vector3 position, Action<MeshBuilder> model)
    {
        Solid.Paint(Color.Grey.Scaled(0.6f)).Rod(position, position with { Y = 8 }, 0.018f, sides: 3);
        var prop = Prop(position, mesh =>
        {
            using var aboutFace = mesh.At(Vector3.Zero, turn: new(0, 180, 0));
            model(mesh);
        });
        prop.LocalEuler = HangDecoRotate.Rest;
        return prop.With(new HangDecoRotate());
    }

    /// <summary>Particles that never stop, such as steam or bubbles.</summary>
    public void Fountain(Vector3 position, WorldParticleStyle style, Material material, params Color[] colors)
    {
        if (Stage.Current.World.DetailBias * ClubDetail.MidAndUp > ClubDetail.HighOnly)
        {
            var particles = new WorldParticles(style with { Duration = float.PositiveInfinity }, material) { Colors = colors };
            Root.AddChild(new SceneObject("Fountain") { LocalPosition = position }.With(particles));
            particles.Play();
        }
    }

    public SceneObject Finish() => Root.With(
        View(Solid, null, ClubDetail.Always),
        View(Trim, null, ClubDetail.MidAndUp),
        View(Finery, null, ClubDetail.HighOnly),
        View(_glows, Material.Additive(texture: Texture.SoftSpot, order: 2), ClubDetail.MidAndUp));

    private static MeshView View(MeshBuilder builder, Material? material, float detail)
    {
        var mesh = builder.Build().Welded(keepsUv: material?.Texture is not null);
        return new MeshView(mesh, material) { DetailDistance = detail, Enabled = mesh.TriangleCount > 0 };
    }
}
