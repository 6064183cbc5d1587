using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Tints for pictures, kept so that drawing allocates nothing.</summary>
internal static class ColorFilters
{
    private const int Capacity = 2048;

    private static readonly Dictionary<(SKColor, bool), SKColorFilter> Filters = [];

    /// <summary>How much each channel adds to a grey: its brightness to the eye, a little dimmed.</summary>
    public static Vector3 GreyWeights { get; } = new Vector3(0.3f, 0.55f, 0.15f) * 0.8f;

    public static SKColorFilter? For(SKColor tint, bool isGrey)
    {
        // Dropping the lowest bits lets a colour tween reuse its filters.
        tint = new SKColor((uint)tint | 0xFF030303);
        if (tint == SKColors.White && !isGrey)
        {
            return null;
        }

        if (!Filters.TryGetValue((tint, isGrey), out var filter))
        {
            if (Filters.Count == Capacity)
            {
                Filters.Clear();
            }

            Filters[(tint, isGrey)] = filter = isGrey ? CreateGrey(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
        }

        return filter;
    }

    private static SKColorFilter CreateGrey(SKColor tint)
    {
        var weights = GreyWeights * new Vector3(tint.Red, tint.Green, tint.Blue) / 255;
        float[] channel = [weights.X, weights.Y, weights.Z, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, 1, 0]);
    }
}
