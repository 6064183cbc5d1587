/*
 * Loads an SVG once and draws it afresh at each size asked for, so small icons are not shrunken
 * copies of a large one.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Icons;

/// <summary>The icon art, rendered as a square PNG of any size.</summary>
internal sealed class IconDrawing
{
    private readonly SKPicture _picture;

    public IconDrawing(string path)
    {
        var svg = new SKSvg();
        _picture = svg.Load(path) ?? throw new InvalidDataException($"The icon art \"{path}\" cannot be read.");
    }

    public byte[] Png(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        var bounds = _picture.CullRect;
        // Canvas transforms reach the picture in reverse order: its corner moves to the origin
        // first, then it is stretched to fill the square.
        surface.Canvas.Scale(size / bounds.Width, size / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(_picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
