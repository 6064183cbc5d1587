/*
 * Paints one text into two textures of the same size and keeps the pair per text, so equal strings
 * share it. Of is the way in: it builds and stores a pair on first request, and nothing here drops
 * one again. Both textures go through Paint with different strokes, which keeps their letters
 * aligned.
 */
using SkiaSharp;

namespace Quorvel.Engine.World;

/// <summary>The textures of one short text: white letters with a dark edge, and a wider white outline to lie beneath them.</summary>
internal sealed class Lettering
{
    /// <summary>The height of the textures, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    private const float FontSize = 51.2f;
    private const float Margin = 12f;

    private static readonly SKColor Edge = new(0x14, 0x0D, 0x33);
    private static readonly SKFont Font = new(Fonts.Face(FontStyle.BoldItalic), FontSize) { Hinting = SKFontHinting.None, Subpixel = true };
    private static readonly Dictionary<string, Lettering> Known = [];

    private readonly string _text;

    private Lettering(string text)
    {
        _text = text;
        // The height comes to 64, from 51.2 times 1.25, and the margins add 24 to the measured
        // width.
        var (width, height) = ((int)(Font.MeasureText(text) + (2f * Margin)), (int)(FontSize * LineHeight));
        // A stroke straddles the letter's contour, so 17 reaches 8.5 outward and stays within the
        // margin of 12.
        Outline = new Texture(width, height, canvas => Paint(canvas, SKColors.White, strokeWidth: 17f));
        Letters = new Texture(width, height, canvas =>
        {
            // The edge must go first: the white fill then covers its inner half and leaves 3.5
            // showing.
            Paint(canvas, Edge, strokeWidth: 7f);
            Paint(canvas, SKColors.White, strokeWidth: 0f);
        });
    }

    public Texture Letters { get; }

    public Texture Outline { get; }

    public static Lettering Of(string text) => Known.TryGetValue(text, out var known) ? known : Known[text] = new Lettering(text);

    private void Paint(SKCanvas canvas, SKColor color, float strokeWidth)
    {
        using var brush = new SKPaint { Color = color, IsAntialias = true, IsStroke = strokeWidth > 0f, StrokeWidth = strokeWidth };
        brush.StrokeJoin = SKStrokeJoin.Round;
        // Text is placed by its baseline and y grows downward, so this centres the capitals: a cap
        // height of 36 gives (64 + 36) / 2 = 50, and they span 14 to 50.
        canvas.DrawText(_text, Margin, (Letters.Height + Font.Metrics.CapHeight) / 2f, SKTextAlign.Left, Font, brush);
    }
}
