using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>One place where a picture is shown. It picks the resolution, and keeps it while the size on screen is changing.</summary>
internal sealed class PictureView
{
    private const int FramesToSettle = 12;
    private const float LongestSide = 8192;

    private Raster? _raster;
    private SKSizeI _wanted;
    private int _steadyFrames;
    private SKPoint? _lastCorner;

    public Picture? Picture
    {
        get;
        set
        {
            if (field != value)
            {
                Hold(null);
            }

            field = value;
        }
    }

    /// <summary>Whether it has had a raster, even if the cache has dropped that since.</summary>
    public bool IsRendered => _raster is not null;

    /// <summary>The raster to draw into <paramref name="box"/>, which is nudged onto whole pixels when it stands still.</summary>
    public Raster? Prepare(Painter painter, ref SKRect box)
    {
        if (Picture is null || box.Width <= 0 || box.Height <= 0)
        {
            return null;
        }

        var wanted = PixelSize(box, painter.PixelScale);
        _steadyFrames = wanted == _wanted ? _steadyFrames + 1 : 0;
        _wanted = wanted;
        if (_raster is null or { IsDisposed: true })
        {
            Hold(painter.Rasters.Get(Picture, FirstSize(painter, box)));
        }
        else if (_steadyFrames == FramesToSettle && wanted != _raster.Size)
        {
            Hold(painter.Rasters.Get(Picture, wanted));
        }

        _raster!.LastDrawn = painter.Frame;
        SnapToPixels(painter.Matrix, _raster.Size, ref box);
        return _raster;
    }

    /// <summary>Lets go of the raster, for an element that is gone.</summary>
    public void Release() => Hold(null);

    /// <summary>The size in pixels of the raster that <see cref="Prepare"/> would render now for want of one; null if it has one.</summary>
    public SKSizeI? FirstRasterSize(Painter painter, SKRect box) =>
        Picture is null || box.Width <= 0 || box.Height <= 0 || _raster is { IsDisposed: false }
            ? null
            : FirstSize(painter, box);

    private void Hold(Raster? raster)
    {
        if (raster == _raster)
        {
            return;
        }

        if (_raster is not null)
        {
            _raster.Holders--;
        }

        if (raster is not null)
        {
            raster.Holders++;
        }

        _raster = raster;
    }

    // A picture that pops in is first seen tiny, so it starts from no less than its laid-out size.
    private static SKSizeI FirstSize(Painter painter, SKRect box) => PixelSize(box, Math.Max(painter.PixelScale, painter.PixelsPerUnit));

    private static SKSizeI PixelSize(SKRect box, float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(box.Width, box.Height));
        return new SKSizeI(Math.Max(1, (int)((box.Width * scale) + 0.51f)), Math.Max(1, (int)((box.Height * scale) + 0.51f)));
    }

    private void SnapToPixels(Matrix3x2 matrix, SKSizeI size, ref SKRect box)
    {
        var corner = new SKPoint((box.Left * matrix.M11) + matrix.M31, (box.Top * matrix.M22) + matrix.M32);
        var isStill = corner == (_lastCorner ?? corner);
        _lastCorner = corner;
        var isUnscaled = Math.Abs((box.Width * matrix.M11) - size.Width) < 1 && Math.Abs((box.Height * matrix.M22) - size.Height) < 1;
        if (isStill && isUnscaled && matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            var left = (MathF.Round(corner.X) - matrix.M31) / matrix.M11;
            var top = (MathF.Round(corner.Y) - matrix.M32) / matrix.M22;
            box = SKRect.Create(left, top, size.Width / matrix.M11, size.Height / matrix.M22);
        }
    }
}
