namespace Quorvel.Engine.World;

/// <summary>
/// The look of a surface. Colour, emission, rim and lighting may differ from object to object at no cost:
/// objects are drawn together as long as they share the mesh and the remaining settings.
/// </summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's paint and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the whole surface gives off on top of its colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Light along the silhouette.</summary>
    public Color Rim { get; set; } = Color.Black;

    /// <summary>Whether the scene's lights shade it.</summary>
    public bool IsLit { get; set; } = true;

    public Texture? Texture { get; set; }

    public Blend Blend { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Whether it shows through whatever was drawn before it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>Higher is drawn later. Opaque things come first in any case, and among them those with a texture.</summary>
    public int Order { get; set; }

    public static Material Lit(Color? color = null) => new() { Color = color ?? Color.White };

    public static Material Unlit(Color? color = null, Texture? texture = null) => Flat(Blend.Opaque, color, texture, 0);

    public static Material Transparent(Color? color = null, Texture? texture = null, int order = 0) =>
        Flat(Blend.Transparent, color, texture, order);

    public static Material Additive(Color? color = null, Texture? texture = null, int order = 0) =>
        Flat(Blend.Additive, color, texture, order);

    public Material Copy() => (Material)MemberwiseClone();

    private static Material Flat(Blend blend, Color? color, Texture? texture, int order) =>
        new() { Blend = blend, Color = color ?? Color.White, Texture = texture, Order = order, IsLit = false };
}
