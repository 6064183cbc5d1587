using SkiaSharp;

namespace Quorvel.Engine.World;

/// <summary>A picture for a surface. It is painted only when a renderer first needs it, so it costs nothing without a window.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    private static readonly Dictionary<(string Name, int Width, int Height), Texture> Made = [];

    /// <summary>A white spot that fades out toward its edge.</summary>
    public static Texture SoftSpot { get; } = new(64, 64, canvas =>
    {
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31, falloff, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawPaint(brush);
    });

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>A picture of the art folder, such as "fx/glow", stretched to a size in pixels (square unless a height is given).</summary>
    public static Texture FromArt(string name, int width = 256, int? height = null)
    {
        var key = (name, width, height: height ?? width);
        if (!Made.TryGetValue(key, out var texture))
        {
            Made[key] = texture = new Texture(key.width, key.height, canvas => PaintArt(canvas, key.name, key.width, key.height));
        }

        return texture;
    }

    /// <summary>Paints the pixels, as RGBA with premultiplied alpha, top row first. The caller disposes of them.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    private static void PaintArt(SKCanvas canvas, string name, int width, int height)
    {
        using var image = Art.Find(name)?.Render(width, height);
        if (image is not null)
        {
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
    }
}
