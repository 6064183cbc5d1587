using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>A picture rendered at one size in pixels, with the shaders that draw it over the unit square.</summary>
internal sealed class Raster(SKImage image) : IDisposable
{
    private SKShader? _shader;
    private SKShader?[]? _shineShaders;

    public SKImage Image { get; } = image;

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    public long Bytes => 4L * Size.Width * Size.Height;

    public long LastDrawn { get; set; }

    /// <summary>How many pictures on live elements show it. One that none shows is the first to go.</summary>
    public int Holders { get; set; }

    public bool IsDisposed { get; private set; }

    public SKShader Shader => _shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, SKMatrix.CreateScale(1f / Size.Width, 1f / Size.Height));

    /// <summary>The band of light at one step of its sweep, cut to the picture's outline.</summary>
    public SKShader ShineShader(int step) =>
        (_shineShaders ??= new SKShader?[ShineBand.Steps])[step] ??= SKShader.CreateBlend(SKBlendMode.SrcIn, Shader, ShineBand.At(step));

    public void Dispose()
    {
        IsDisposed = true;
        Array.ForEach(_shineShaders ?? [], shader => shader?.Dispose());
        _shader?.Dispose();
        Image.Dispose();
    }
}
