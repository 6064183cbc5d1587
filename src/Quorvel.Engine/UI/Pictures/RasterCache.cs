using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Keeps rendered pictures up to a memory budget, dropping those that were drawn longest ago.</summary>
internal static class RasterCache
{
    private const long Budget = 160 << 20;

    private static readonly Dictionary<(Picture, SKSizeI), Raster> Rasters = [];
    private static long _bytes;

    public static Raster Get(Picture picture, SKSizeI size, long frame)
    {
        if (!Rasters.TryGetValue((picture, size), out var raster))
        {
            raster = new Raster(picture.Render(size.Width, size.Height)) { LastDrawn = frame };
            Rasters[(picture, size)] = raster;
            _bytes += raster.Bytes;
            Trim(frame);
        }

        return raster;
    }

    private static void Trim(long frame)
    {
        while (_bytes > Budget)
        {
            var (key, oldest) = Rasters.MinBy(entry => entry.Value.LastDrawn);
            if (oldest.LastDrawn >= frame - 1)
            {
                // All that is left is on screen: dropping it would only have it rendered again.
                return;
            }

            Rasters.Remove(key);
            _bytes -= oldest.Bytes;
            oldest.Dispose();
        }
    }
}
