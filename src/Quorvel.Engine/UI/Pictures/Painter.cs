using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Draws elements onto a canvas. It hands out one reused paint, good until the next is asked for.</summary>
internal sealed class Painter
{
    private const float HoverLight = 0.12f;

    private static readonly SKPaint Paint = new() { StrokeJoin = SKStrokeJoin.Round };

    public Painter() => Rasters = new RasterCache(this);

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public SKCanvas Canvas { get; private set; } = null!;

    public PaintState State { get; set; }

    public RasterCache Rasters { get; }

    public long Frame { get; private set; }

    /// <summary>Pixels to a unit of the screen.</summary>
    public float PixelsPerUnit { get; private set; }

    public Matrix3x2 Matrix => State.Matrix;

    /// <summary>Pixels to a unit of the element being drawn.</summary>
    public float PixelScale => Math.Max(Matrix.X.Length(), Matrix.Y.Length());

    public void BeginFrame(SKCanvas canvas, Vector2 pixelSize)
    {
        var origin = canvas.TotalMatrix;
        var matrix = Matrix3x2.CreateScale(pixelSize / Rect.Screen.Size) * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);
        (Canvas, State, PixelsPerUnit) = (canvas, new PaintState(matrix, Rect.Screen.Transform(matrix)), Math.Max(matrix.M11, matrix.M22));
        Frame++;
    }

    /// <summary>Gets ready to paint within an area; false when none of it can be seen.</summary>
    public bool Begin(Rect area)
    {
        if (!CanSee(area))
        {
            return false;
        }

        Transform(Matrix3x2.Identity);
        return true;
    }

    /// <summary>Whether any of the area is within the clip. Unlike <see cref="Begin"/>, it leaves the canvas alone.</summary>
    public bool CanSee(Rect area) => !area.Transform(Matrix).Intersect(State.Clip).IsEmpty;

    /// <summary>Narrows the clip to an area without touching the canvas; false when none of it can be seen.</summary>
    public bool NarrowClip(Rect area)
    {
        var clip = area.Transform(Matrix).Intersect(State.Clip);
        State = State with { Clip = clip };
        return !clip.IsEmpty;
    }

    public bool IsWithinAScreen(Rect area) => !area.Transform(Matrix).Intersect(State.Clip.Expand(Stage.Height * PixelsPerUnit)).IsEmpty;

    /// <summary>Draws from now on through a transform within the element.</summary>
    public void Transform(Matrix3x2 local)
    {
        var m = local * Matrix;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Saves the canvas and clips it; false, with nothing saved, when none of the area can be seen.</summary>
    public bool PushClip(Rect area)
    {
        if (!Begin(area))
        {
            return false;
        }

        Canvas.Save();
        Canvas.ClipRect(area.ToSkia());
        State = State with { Clip = area.Transform(Matrix).Intersect(State.Clip) };
        return true;
    }

    /// <summary>A colour with the grey look or the light of a hover applied.</summary>
    public SKColor Styled(Color color)
    {
        var rgb = color.ToVector().AsVector3();
        rgb = State.IsGrey ? new Vector3(Vector3.Dot(rgb, ColorFilters.GreyWeights)) * new Vector3(0.96f, 0.95f, 1.1f) : rgb;
        rgb = State.IsLit ? (rgb * (1 + HoverLight)) + new Vector3(HoverLight / 4) : rgb;
        return ToSkia(new Color(rgb.X, rgb.Y, rgb.Z, color.A));
    }

    public SKPaint Fill(Color color) => Reset(Styled(color.WithAlpha(color.A * State.Alpha)));

    public SKPaint Fill(SKShader shader) => Reset(ToSkia(Color.White.WithAlpha(State.Alpha)), shader);

    public SKPaint Stroke(Color color, float width, bool isFilled = false)
    {
        var paint = Fill(color);
        paint.Style = isFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public SKPaint Tint(Color tint, SKShader? shader = null) =>
        Reset(ToSkia(Color.White.WithAlpha(tint.A * State.Alpha)), shader, ColorFilters.For(ToSkia(tint), State.IsGrey));

    /// <summary>Draws the part <paramref name="shown"/> of a raster that covers <paramref name="box"/>.</summary>
    public void DrawRaster(Raster raster, SKRect box, SKRect shown, Color tint)
    {
        var paint = Tint(tint);
        paint.IsAntialias = Matrix.M12 != 0;
        Canvas.DrawImage(raster.Image, Within(box, shown, raster.Size), shown, Smooth, paint);
    }

    /// <summary>Fills a rounded box with a shader that is made for the unit square.</summary>
    public void DrawStretched(SKRect box, float radius, SKPaint paint) => DrawStretched(box, box, radius, paint);

    public void DrawStretched(SKRect box, SKRect shown, float radius, SKPaint paint)
    {
        Transform(FromUnitSquare(box));
        Canvas.DrawRoundRect(Within(box, shown, new SKSize(1, 1)), radius / box.Width, radius / box.Height, paint);
        Transform(Matrix3x2.Identity);
    }

    /// <summary>Fills a share of a box, clockwise from the top, with a shader that is made for the unit square.</summary>
    public void DrawWedge(SKRect box, float share, SKPaint paint)
    {
        Canvas.Save();
        Canvas.ClipRect(box);
        Transform(FromUnitSquare(box));
        Canvas.DrawArc(new SKRect(-0.25f, -0.25f, 1.25f, 1.25f), -90, 360 * share, useCenter: true, paint);
        Canvas.Restore();
    }

    private static Matrix3x2 FromUnitSquare(SKRect box) => new(box.Width, 0, 0, box.Height, box.Left, box.Top);

    private static SKRect Within(SKRect box, SKRect part, SKSize size)
    {
        var (x, y) = (size.Width / box.Width, size.Height / box.Height);
        return SKRect.Create((part.Left - box.Left) * x, (part.Top - box.Top) * y, part.Width * x, part.Height * y);
    }

    private static SKColor ToSkia(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    private static SKPaint Reset(SKColor color, SKShader? shader = null, SKColorFilter? filter = null)
    {
        Paint.Color = color;
        Paint.Shader = shader;
        Paint.ColorFilter = filter;
        Paint.Style = SKPaintStyle.Fill;
        Paint.IsAntialias = true;
        return Paint;
    }
}
