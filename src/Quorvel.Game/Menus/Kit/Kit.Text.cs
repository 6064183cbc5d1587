namespace Quorvel.Game.Menus;

/// <summary>
/// The controls that every screen is composed from. Wherever a method takes a text, one that starts with "Terms/" is translated and any
/// other is shown as it is.
/// </summary>
public static partial class Kit
{
    /// <summary>The name of a screen or a moment: large, slanted capitals.</summary>
    public static Label Title(string text = "", float size = 76) => Heading(text, size).Shadowed(Palette.Ground, 0.04f, 0.07f);

    /// <summary>Slanted capitals on one line.</summary>
    public static Label Heading(string text = "", float size = 48) =>
        new Label(Translated(text), size, FontStyle.BoldItalic).UpperCase().OneLine();

    public static Label Number(string text = "", float size = 52) => new Label(Translated(text), size, FontStyle.BoldItalic).OneLine();

    /// <summary>A heading with a dark edge, for standing on a picture.</summary>
    public static Label Poster(string text = "", float size = 64) => Heading(text, size).Outlined(Palette.Ground).Shadowed(Palette.Ground);

    /// <summary>Running text. It wraps.</summary>
    public static Label Body(string text = "", float size = 40) => new(Translated(text), size);

    public static Label Caption(string text = "", float size = 32) => Body(text, size).Colored(Palette.MutedText);

    /// <summary>A heading between two rules, which opens a part of a list.</summary>
    public static Row Section(string text) => new Row(Rule().Grow(), Heading(text, 40).Colored(Palette.SoftText), Rule().Grow()).Gap(24);

    /// <summary>A picture of the icons folder.</summary>
    public static Image Icon(string name, float size = 64) => new Image(IconSprite(name)).Size(size);

    internal static string IconSprite(string name) => name.Contains('/') ? name : "icons/" + name;

    private static string Translated(string text) =>
        text.StartsWith("Terms/", StringComparison.Ordinal) ? Localize(text) : text;
}
