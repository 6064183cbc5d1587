using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Keeps rendered pictures up to a memory budget, dropping first those that no element shows, then those drawn longest ago.</summary>
internal sealed class RasterCache(Painter painter)
{
    // Pictures are rendered to suit the window, so the budget grows with it. The fullest screens, the gig, the long lists and the
    // rewards, hold less than six screens' worth of pictures, and the city's map, which lies under every other screen of the city,
    // three and a half; what is beyond that would only be kept for screens left long ago.
    private const int BudgetInScreens = 12;

    private readonly Dictionary<(Picture, SKSizeI), Raster> _rasters = [];
    private long _bytes;
    private long _lastRendered;

    public bool HasRenderedThisFrame => _lastRendered == painter.Frame;

    private long Budget => (long)(BudgetInScreens * 4 * Stage.Width * Stage.Height * painter.PixelsPerUnit * painter.PixelsPerUnit);

    public Raster Get(Picture picture, SKSizeI size)
    {
        if (_rasters.TryGetValue((picture, size), out var raster))
        {
            return raster;
        }

        return Add((picture, size), picture.Render(size.Width, size.Height));
    }

    /// <summary>Renders side by side the pictures that are not cached yet, which one after another would hold up a frame.</summary>
    public void RenderAhead(PictureRequests wanted)
    {
        // One alone renders as well where it is drawn.
        if (wanted.Items.Count < 2 || wanted.Items.FindAll(request => !_rasters.ContainsKey(request)) is not { Count: > 1 } missing)
        {
            return;
        }

        var images = new SKImage[missing.Count];
        Parallel.For(0, missing.Count, i => images[i] = missing[i].Picture.Render(missing[i].Size.Width, missing[i].Size.Height));
        for (var i = 0; i < missing.Count; i++)
        {
            Add(missing[i], images[i]);
        }
    }

    /// <summary>Drops every picture that is not on screen.</summary>
    public void ReleaseUnused() => Trim(0, keepFrom: painter.Frame);

    public void Clear() => Trim(0, keepFrom: long.MaxValue);

    private Raster Add((Picture, SKSizeI) key, SKImage pixels)
    {
        var raster = new Raster(Uploaded(pixels)) { LastDrawn = painter.Frame };
        _rasters[key] = raster;
        _bytes += raster.Bytes;
        _lastRendered = painter.Frame;
        Trim(Budget, keepFrom: painter.Frame - 1);
        return raster;
    }

    /// <summary>Moves the pixels to the graphics card, if that is what draws, so that they are not held twice.</summary>
    private SKImage Uploaded(SKImage pixels)
    {
        if (painter.Canvas.Context is not GRContext card
            || pixels.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture)
        {
            return pixels;
        }

        pixels.Dispose();
        return texture;
    }

    private void Trim(long budget, long keepFrom)
    {
        // What is on screen stays in any case: dropping it would only have it rendered again. What no element shows any longer goes
        // before what a screen underneath still shows, which the player comes back to, such as the map below every other screen.
        while (_bytes > budget && FirstToDrop(keepFrom) is { } key)
        {
            var oldest = _rasters[key];
            _rasters.Remove(key);
            _bytes -= oldest.Bytes;
            oldest.Dispose();
        }
    }

    private (Picture, SKSizeI)? FirstToDrop(long keepFrom)
    {
        (Picture, SKSizeI)? first = null;
        var firstRank = (IsHeld: true, LastDrawn: long.MaxValue);
        foreach (var (key, raster) in _rasters)
        {
            var rank = (IsHeld: raster.Holders > 0, raster.LastDrawn);
            if (raster.LastDrawn < keepFrom && (first is null || rank.CompareTo(firstRank) < 0))
            {
                (first, firstRank) = (key, rank);
            }
        }

        return first;
    }
}
