namespace Quorvel.Engine.UI;

/// <summary>The faces of the typeface. Semi-bold is the lightest in use; bold means extra-bold.</summary>
[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}
