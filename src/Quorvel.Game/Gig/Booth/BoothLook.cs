namespace Quorvel.Game.Gig;

/// <summary>The paints and drawing orders that the booth's models share.</summary>
internal static class BoothLook
{
    // See-through things, from the back to the front. The lanes take the orders between the table and the records.
    public const int ShadowOrder = 4;
    public const int GlowOrder = 5;
    public const int PlatterOrder = 6;
    public const int VinylOrder = 7;
    public const int RecordOrder = 30;
    public const int BadgeOrder = 32;
    public const int AirborneOrder = 40;

    public static readonly Color Ink = Color.FromRgb(0x140D33);
    public static readonly Color Night = Palette.Ground;
    public static readonly Color Panel = Palette.Panel;
    public static readonly Color Raised = Palette.Raised;
    public static readonly Color Violet = Palette.Outline;
    public static readonly Color Neon = Color.FromRgb(0x9D7CFF);
    public static readonly Color Casing = Color.FromRgb(0x6A62A8);
    public static readonly Color Chrome = Color.FromRgb(0xE4E0FF);
    public static readonly Color Green = Palette.Action;
    public static readonly Color Amber = Color.FromRgb(0xFF9A3C);
    public static readonly Color Ember = Palette.Warning;

    public static SceneObject Part(string name, MeshBuilder shape, Material? material = null) =>
        new SceneObject(name).With(new MeshView(shape.Build(), material));

    /// <summary>A square, see-through picture that faces its parent's +z.</summary>
    public static SceneObject Sticker(string name, Material material, Vector3 position, float size) =>
        new SceneObject(name) { LocalPosition = position, LocalScale = new Vector3(size) }.With(new MeshView(Mesh.Card, material));
}
