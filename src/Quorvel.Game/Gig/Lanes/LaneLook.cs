namespace Quorvel.Game.Gig;

/// <summary>
/// The colours and the layers of the lanes. None is a record's colour, for a marker has nothing to do with the crowd's taste.
/// </summary>
internal static class LaneLook
{
    public static readonly Color Glass = Palette.Ground;
    public static readonly Color Rail = Color.FromRgb(0x8F7BFF);
    public static readonly Color Disc = Color.FromRgb(0xFF8A1F);
    public static readonly Color Knob = Palette.Action;
    public static readonly Color Cross = Color.FromRgb(0xA78BFF);

    /// <summary>From the back to the front. Markers come last, so that nothing hides them.</summary>
    public enum Layer
    {
        Glass = 10,
        Lines,
        Target,
        Keys,
        Sparks,
        Halo,
        Marker,
    }

    public static Color Of(Lines line) => line == Lines.Middle ? Knob : Disc;

    /// <summary>The colour in which the rating is also written.</summary>
    public static Color Of(HittingPerformance performance) => performance switch
    {
        HittingPerformance.Good => RareColor,
        HittingPerformance.Great => EpicColor,
        HittingPerformance.Perfect => LegendaryColor,
        _ => throw new ArgumentOutOfRangeException(nameof(performance)),
    };

    public static Material Paint(Layer layer, Color color, Texture? texture = null) =>
        OnTop(Material.Transparent(color, texture, (int)layer));

    public static Material Glow(Layer layer, Color color, Texture? texture = null) => OnTop(Material.Additive(color, texture, (int)layer));

    /// <summary>A square picture of the given width in lane units.</summary>
    public static SceneObject Card(Material material, float size) =>
        new SceneObject { LocalScale = new Vector3(size) }.With(new MeshView(Mesh.Card, material));

    private static Material OnTop(Material material)
    {
        material.IsOnTop = true;
        return material;
    }
}
