using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>The slanted band of light that sweeps over a shining element, as shaders over the unit square.</summary>
internal static class ShineBand
{
    public const int Steps = 60;

    private const float HalfWidth = 0.2f;

    private static readonly SKShader?[] Shaders = new SKShader?[Steps];
    private static readonly Vector2 Direction = new(1, 0.2f);

    /// <summary>The step for an offset between -1 and 1; at either end the band is out of sight.</summary>
    public static bool TryGetStep(float offset, out int step)
    {
        step = (int)((offset + 1) / 2 * Steps);
        return offset > -1 && step < Steps;
    }

    public static SKShader At(int step) => Shaders[step] ??= Create(float.Lerp(-HalfWidth, 1.2f + HalfWidth, (float)step / Steps));

    private static SKShader Create(float middle)
    {
        var (from, to) = (Direction * (middle - HalfWidth), Direction * (middle + HalfWidth));
        SKColor[] colors = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        return SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), colors, SKShaderTileMode.Clamp);
    }
}
