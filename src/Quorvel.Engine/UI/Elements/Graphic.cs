namespace Quorvel.Engine.UI;

/// <summary>An element that paints something in a colour.</summary>
public abstract class Graphic(params ReadOnlySpan<Element> children) : Element(children)
{
    /// <summary>The fill of a box, the tint of an image, the colour of a text. It does not pass down.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where a band of light stands on a box or an image: it sweeps across from -1 to 1, and is unseen at both ends.</summary>
    public float ShineOffset { get; set; } = -1;
}
