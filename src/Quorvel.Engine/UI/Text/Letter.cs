using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>One character or inline icon of a text. Lengths are shares of the label's font size.</summary>
/// <param name="Inset">How far into its cell the glyph starts; monospaced glyphs are centred.</param>
/// <param name="Color">The colour that a tag gave it; null for the label's own.</param>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, float Scale, float Advance, float Inset, SKColor? Color, string? Icon)
{
    public bool IsSpace => CodePoint == ' ';

    public bool IsLineBreak => CodePoint == '\n';

    /// <summary>A line may end after a space, a hyphen or an ideograph.</summary>
    public bool AllowsBreakAfter => CodePoint is ' ' or '-' or (>= 0x2E80 and <= 0x9FFF);
}
