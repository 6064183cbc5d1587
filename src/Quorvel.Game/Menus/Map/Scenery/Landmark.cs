namespace Quorvel.Game.Menus;

/// <summary>A building of the map that can be pressed. It keeps its colours when it is switched off.</summary>
public sealed class Landmark : Button
{
    private readonly Vector2 _size;

    public Landmark(string picture, string name, Action onClick, HighlightableUiObjects? target = null)
        : base(onClick)
    {
        Picture = AddChild(new Image("city/" + picture));
        _size = Art.Find(Picture.Sprite)?.Size ?? default;
        (Name, GreysWhenOff, Squeeze) = (name, false, 0.03f);
        this.WithClickSound();
        if (target is { } id)
        {
            Add(new HighlightableUiObjectScript(id));
        }
    }

    public Image Picture { get; }

    /// <summary>The plate at the building's foot. The map adds it by itself, so that the traffic passes beneath it.</summary>
    public Element Caption { get; } = new();

    /// <summary>Lets the neon sign at a point of the picture breathe.</summary>
    public Landmark LitAt(Vector2 sign, float width)
    {
        var glow = new Image("fx/glow") { Fit = ImageFit.Stretch }.Size(width, width / 2).At(sign.X, sign.Y).Floating();
        return this.Holding(glow.With(new Glimmer(brightness: 0.26f, seconds: 2.4f)));
    }

    public Landmark Captioned(Element plate) => this.Set(self => Caption.AddChild(plate.Anchor(Align.Bottom, 0, 20)));

    /// <summary>
    /// Puts the building on a lot with that top left corner. Clouds switch the lot on and off and the tutorial the building, so that
    /// neither undoes the other.
    /// </summary>
    public Element StandAt(float left, float top)
    {
        Caption.Size(_size.X, _size.Y).Anchor(Align.TopLeft, left, top);
        return new Element(this) { Placement = Caption.Placement };
    }
}
