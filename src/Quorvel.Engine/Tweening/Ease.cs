/*
 * Supplies the functions that tweens apply to their progress before showing a value. Out and InOut
 * derive further easings from a slow-starting one. They capture that delegate while the static
 * fields initialise in textual order, so a source field must stand above its users, or they would
 * hold null.
 */
namespace Quorvel.Engine.Tweening;

/// <summary>The standard easings.</summary>
public static class Ease
{
    public static readonly Easing Linear = t => t;

    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);

    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);

    public static readonly Easing InQuart = t => t * t * t * t;
    public static readonly Easing OutQuart = Out(InQuart);

    public static readonly Easing OutQuint = Out(t => t * t * t * t * t);

    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>
    /// The power alone gives about 0.001 at 0, so the start is pinned.
    /// </summary>
    public static readonly Easing InExpo = t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    public static readonly Easing OutCirc = Out(t => 1 - MathF.Sqrt(1 - (t * t)));

    /// <summary>
    /// Negative until t passes about 0.63, so OutBack runs above 1 before settling.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((2.70158f * t) - 1.70158f);
    public static readonly Easing OutBack = Out(InBack);

    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f));

    /// <summary>What a tween uses unless told otherwise.</summary>
    public static readonly Easing Default = OutQuad;

    /// <summary>A hand-drawn easing through the given points, in order of time, coming to rest at each.</summary>
    public static Easing Curve(params (float Time, float Value)[] keys) => t =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
            {
                // Ahead of the first key the quotient is negative; 0 holds that key's value.
                var along = Math.Max(0, (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
                return float.Lerp(keys[i - 1].Value, keys[i].Value, InOutSine(along));
            }
        }

        return keys[^1].Value;
    };

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// Each half runs easeIn at double speed and half height: InQuad at 0.75 gives 1 - 0.25 / 2 =
    /// 0.875.
    /// </summary>
    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);
}
