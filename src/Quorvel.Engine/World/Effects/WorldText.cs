namespace Quorvel.Engine.World;

/// <summary>A number or a word in the 3D scene, centred on its object and facing the camera.</summary>
/// <param name="text">What it says. Each different text is kept as a texture, so it suits a small set of them.</param>
/// <param name="size">The font size, in the object's own units.</param>
/// <param name="order">See <see cref="Material.Order"/>; the outline takes the order below.</param>
public sealed class WorldText(string text, float size, int order = 0) : Visual
{
    private readonly Material _letters = Material.Transparent(order: order);
    private readonly Material _outline = Material.Transparent(order: order - 1);

    public string Text { get; set; } = text;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Clear;

    internal override void Draw(DrawList list)
    {
        var lettering = Lettering.Of(Text);
        (_letters.Texture, _outline.Texture) = (lettering.Letters, lettering.Outline);
        var height = size * Lettering.LineHeight;
        var shape = Matrix4x4.CreateScale(height * lettering.Letters.Width / lettering.Letters.Height, height, 1f);
        var placement = shape * list.TurnedToCamera(Owner.LocalToWorld);
        list.Add(Mesh.Card, _outline, placement, OutlineColor);
        list.Add(Mesh.Card, _letters, placement, Color);
    }
}
