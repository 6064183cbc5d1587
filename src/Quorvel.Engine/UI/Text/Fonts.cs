/*
 * Turns a style and a character into a Glyph. Find measures it once in the shipped face, tries a
 * system font if that face lacks it, and caches the result; each face has one shared SKFont.
 */
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>The typeface that ships with the program, backed by the system's fonts for the characters it lacks.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    /// <summary>
    /// In the order of the FontStyle values, which index Faces: Bold | Italic is 3,
    /// ExtraBoldItalic. It must stand above Faces, as static initializers run in textual order.
    /// </summary>
    private static readonly string[] FaceNames = ["SemiBold", "ExtraBold", "SemiBoldItalic", "ExtraBoldItalic"];
    private static readonly SKTypeface[] Faces = Array.ConvertAll(FaceNames, Load);
    private static readonly Dictionary<SKTypeface, SKFont> FontsByFace = [];
    private static readonly Dictionary<(FontStyle, int), Glyph> Glyphs = [];

    public static SKTypeface Face(FontStyle style) => Faces[(int)style];

    internal static Glyph Find(FontStyle style, int codePoint)
    {
        if (!Glyphs.TryGetValue((style, codePoint), out var glyph))
        {
            glyph = Measure(Face(style), codePoint);
            // Glyph 0 means the face has no shape for the character. Without a fallback that glyph
            // is cached too, so the search is not repeated.
            if (glyph.Id == 0 && SystemFonts.Covering(codePoint) is { } fallback)
            {
                glyph = Measure(fallback, codePoint);
            }

            Glyphs[(style, codePoint)] = glyph;
        }

        return glyph;
    }

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        if (!FontsByFace.TryGetValue(face, out var font))
        {
            // Unhinted outlines keep their proportions, so a text laid out once is right at every window size.
            font = new SKFont(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, BaselineSnap = false };
            FontsByFace[face] = font;
        }

        // Set on each call, because TextShapes resizes the same font to draw. A width of 128 at
        // 256 gives an advance of 0.5.
        font.Size = MeasuringSize;
        var id = font.GetGlyph(codePoint);
        return new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface Load(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{name}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.", path);
    }
}
