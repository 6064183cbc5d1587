using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>One shape of one face, with its advance as a share of the font size.</summary>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
