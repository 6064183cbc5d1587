namespace Quorvel.Game.Menus;

/// <summary>The kit's button: a glossy face over a darker lip, into which it sinks.</summary>
public sealed class LipButton : Button
{
    private const float LipHeight = 12;
    private const float CornerRadius = 34;

    private readonly Box _lip;
    private readonly Box _face;

    internal LipButton(Color color, Label label, Image icon, Action onClick, float sidePadding)
        : base(onClick)
    {
        (Label, Icon) = (label, icon);
        _lip = AddChild(new Box(color, CornerRadius).Fill().Margin(top: LipHeight));
        _face = AddChild(new Box(color, CornerRadius, new Row(icon, label).Gap(14).Padding(sidePadding, 16)).Margin(bottom: LipHeight));
        (Face, Travel, Color) = (_face, LipHeight - 3, color);
    }

    public Label Label { get; }

    /// <summary>Inactive when the button was made without one.</summary>
    public Image Icon { get; }

    /// <summary>The face, for a shine or for more content.</summary>
    public Box Surface => _face;

    /// <summary>The face's colour. The lip, the rim and the text follow it.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public bool Glows
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    private void Repaint()
    {
        var isLight = (0.3f * Color.R) + (0.6f * Color.G) + (0.1f * Color.B) > 0.6f;
        _face.Colored(Color.Lighter(0.16f)).Shaded(Color.Darker(0.12f)).Outlined(Color.Lighter(0.7f).WithAlpha(0.45f), 3);
        _lip.Colored(Color.Darker(0.52f)).Glowing(Glows ? Color.WithAlpha(0.55f) : Palette.Shadow, Glows ? 40 : 16);
        Label.Colored(isLight ? Palette.Ink : Palette.Text).Shadowed(isLight ? Color.Lighter(0.5f) : Color.Darker(0.55f), 0, 0.05f);
    }
}
