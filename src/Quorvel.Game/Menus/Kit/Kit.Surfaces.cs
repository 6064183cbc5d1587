namespace Quorvel.Game.Menus;

// What the controls stand on.
public static partial class Kit
{
    /// <summary>The corner radius that makes a disc or a pill of any box.</summary>
    public const float Round = float.MaxValue;

    /// <summary>A large surface with a lit edge; its content runs down in a column.</summary>
    public static Box Panel(params ReadOnlySpan<Element> content) =>
        new Box(Palette.Panel.Lighter(0.02f), 44, new Column(content).Gap(24))
            .Shaded(Palette.Panel.Darker(0.35f))
            .Outlined(Palette.Outline)
            .Glowing(Palette.Accent.WithAlpha(0.45f), 36)
            .Padding(36)
            .Blocking();

    /// <summary>One entry of a list or grid. Its children lie on top of one another.</summary>
    public static Box Card(params ReadOnlySpan<Element> content) =>
        new Box(Palette.Raised, 30, content)
            .Shaded(Palette.Raised.Darker(0.28f))
            .Outlined(Palette.Outline.WithAlpha(0.75f), 3)
            .Padding(24);

    /// <summary>A sunken area: an empty slot, the ground of a list.</summary>
    public static Box Well(params ReadOnlySpan<Element> content) => new Box(Palette.Well, 28, content).Outlined(Palette.Raised, 3);

    public static Box Rule() => new Box(Palette.Outline.WithAlpha(0.7f), 2).Height(4);

    /// <summary>The glowing line along the edge of a bar.</summary>
    public static Box LitEdge() => new Box(Palette.Neon).Glowing(Palette.Accent, 28).Height(4).FillWidth();

    /// <summary>The pulsing frame by which the tutorial marks its parent. It starts hidden, and goes behind the content.</summary>
    public static Box Highlight(float pulseScale) =>
        new Box(Palette.Amber, 34).Glowing(Palette.Amber, 28).Fill().Margin(-6).Hidden()
            .With(new PulseAnimationScript { PulsePercentage = pulseScale });

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Element Spacer() => new Element().Grow();

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static Box Scrim() => new Box(Palette.Scrim).Fill().Blocking();

    /// <summary>A picture that covers its parent.</summary>
    public static Image Backdrop(string? sprite = "backdrops/night") => new Image(sprite) { Fit = ImageFit.Cover }.Fill();

    /// <summary>A soft light to put behind something. It takes no room.</summary>
    public static Image Glow(Color color, float size) => new Image("fx/glow").Colored(color).Size(size).Floating();

    /// <summary>Presents something in front of slowly turning rays, in a room of that height.</summary>
    public static Element Showcase(float height, Element picture) => new Element(
        new Sunburst(height * 1.45f).Colored(Palette.Neon.WithAlpha(0.4f)),
        Glow(Palette.Accent.WithAlpha(0.7f), height * 1.3f),
        picture).Height(height);

    /// <summary>A tilted banner, like a strip pasted over a poster.</summary>
    public static Element Ribbon(Label title, Color? color = null)
    {
        var fill = color ?? Palette.Accent;
        return new Element(
            new Box(Palette.Action, 14).Fill().Anchor(Align.Center, 10, 12).Turned(0.8f),
            new Box(fill.Lighter(0.1f), 14, title).Shaded(fill.Darker(0.2f)).Padding(48, 14)).Turned(-2.5f);
    }

    /// <summary>A dialog over the screen below. Without <paramref name="onClose"/> it has no close button.</summary>
    public static Sheet Sheet(string title, Action? onClose, params ReadOnlySpan<Element> content) =>
        new(Title(title, 64), onClose, content);

    /// <summary>A full screen with a backdrop and a header. Without <paramref name="onBack"/> it has no back button.</summary>
    public static Page Page(string title, Action? onBack, params ReadOnlySpan<Element> content) => new(Title(title), onBack, content);
}
