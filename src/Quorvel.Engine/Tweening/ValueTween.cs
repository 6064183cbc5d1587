namespace Quorvel.Engine.Tweening;

/// <summary>A tween that reads its starting value once and then hands it, with the eased progress, to whoever shows it.</summary>
internal sealed class ValueTween<T>(object target, TweenChannel channel, float duration, Func<T> readStart, Action<T, float> show)
    : Tween(target, channel, duration, Ease.Default)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = readStart();

    private protected override void Show(float amount) => show(_start, amount);
}
