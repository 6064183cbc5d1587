/*
 * Keeps tweens in the order they were added and advances those still playing outside a sequence.
 * Callbacks may add tweens mid-loop: each loop fixes its count first, so newcomers wait. Only the
 * end of Advance removes, which keeps the indexes valid.
 */
namespace Quorvel.Engine.Tweening;

/// <summary>Advances every playing tween once a frame, oldest first.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(FrameClock clock)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (IsOurs(tween))
                {
                    tween.Advance(clock);
                }
            }
            catch (Exception failure)
            {
                // Ends the failing tween; the rest still advance.
                tween.Kill();
                Log.Unhandled(failure);
            }
        }

        _tweens.RemoveAll(static tween => !IsOurs(tween));
    }

    public void ForEachOn(object target, TweenChannel channels, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (ReferenceEquals(tween.Target, target) && (tween.Channel & channels) != 0 && IsOurs(tween))
            {
                action(tween);
            }
        }
    }

    /// <summary>
    /// A tween registers when constructed, before a sequence can claim it.
    /// </summary>
    private static bool IsOurs(Tween tween) => tween is { IsPlaying: true, IsNested: false };
}
