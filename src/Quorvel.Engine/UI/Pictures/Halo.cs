/*
 * Paints a halo as eight cells cut from a small square blur, leaving out the middle one. Draw
 * creates the blur for a radius and reach on first use and keeps it in Blurs. Corners keep their
 * size, while the strips between them stretch with the box.
 */
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>The soft glow or shadow around a rounded box: a blur made once and stretched along the box's sides.</summary>
internal static class Halo
{
    private static readonly Dictionary<(int Radius, int Reach), SKImage> Blurs = [];

    public static void Draw(SKCanvas canvas, SKRect box, float radius, float reach, SKPaint paint)
    {
        // Whole numbers let similar halos share a blur: radius 8.7 and reach 5.2 use (8, 6).
        var key = (Radius: (int)radius, Reach: (int)MathF.Ceiling(reach));
        if (!Blurs.TryGetValue(key, out var blur))
        {
            Blurs[key] = blur = Create(key.Radius, key.Reach);
        }

        var (corner, side) = (key.Radius + key.Reach, blur.Width);
        var (outer, inner) = (SKRect.Inflate(box, key.Reach, key.Reach), SKRect.Inflate(box, -key.Radius, -key.Radius));
        // For key (8, 6) the cuts are 0, 14, 16 and 30, so a two-pixel strip is stretched along
        // each side.
        ReadOnlySpan<float> cuts = [0, corner, side - corner, side];
        ReadOnlySpan<float> xs = [outer.Left, inner.Left, inner.Right, outer.Right];
        ReadOnlySpan<float> ys = [outer.Top, inner.Top, inner.Bottom, outer.Bottom];
        // Smoothed edges would leave visible seams where cells meet.
        paint.IsAntialias = false;
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            if (row != 1 || column != 1)
            {
                var source = new SKRect(cuts[column], cuts[row], cuts[column + 1], cuts[row + 1]);
                canvas.DrawImage(blur, source, new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]), Painter.Smooth, paint);
            }
        }
    }

    private static SKImage Create(int radius, int reach)
    {
        var side = (2 * (radius + reach)) + 2;
        var middle = new Vector2(side / 2f);
        var coverage = new byte[side * side];
        for (var i = 0; i < coverage.Length; i++)
        {
            var fromMiddle = Vector2.Abs(new Vector2((i % side) + 0.5f, (i / side) + 0.5f) - middle);
            // Taking off one pixel makes the two middle rows and columns equal, so stretching them
            // shows no gradient.
            var distance = Vector2.Max(fromMiddle - Vector2.One, Vector2.Zero).Length() - radius;
            // Strength peaks at the rounded edge, reaching 0 at the full reach outside and three
            // pixels inside.
            var strength = distance < 0 ? Math.Max(0, 1 + (distance / 3)) : Math.Max(0, 1 - (distance / reach));
            coverage[i] = (byte)(255 * MathF.Pow(strength, 2.4f));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(side, side, SKColorType.Alpha8), coverage);
    }
}
