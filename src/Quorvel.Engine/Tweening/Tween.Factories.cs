namespace Quorvel.Engine.Tweening;

// Making tweens of any value, and reaching those that play on a target.
public abstract partial class Tween
{
    /// <summary>Calls <paramref name="show"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(object target, float duration, Action<float> show) => Of(target, () => 0, show, 1, duration);

    public static Tween Of(
        object target, Func<float> get, Action<float> set, float to, float duration, TweenChannel channel = TweenChannel.Other) =>
        new ValueTween<float>(target, channel, duration, get, (from, amount) => set(float.Lerp(from, to, amount)));

    public static Tween Of(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, TweenChannel channel) =>
        new ValueTween<Vector3>(target, channel, duration, get, (from, amount) => set(Vector3.Lerp(from, to, amount)));

    public static Tween Of(object target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new ValueTween<Color>(target, TweenChannel.Color, duration, get, (from, amount) => set(Color.Lerp(from, to, amount)));

    /// <summary>Counts through the whole numbers, calling <paramref name="show"/> only when the number changes.</summary>
    public static Tween Counter(object target, int from, int to, float duration, Action<int> show)
    {
        int? shown = null;
        return Progress(target, duration, amount =>
        {
            var number = (int)Math.Round(double.Lerp(from, to, amount));
            if (shown != number)
            {
                shown = number;
                show(number);
            }
        });
    }

    /// <summary>Runs an action after a time, unless the tween is killed first.</summary>
    public static Tween After(object target, float seconds, Action action) => new Sequence(target).Pause(seconds).OnComplete(action);

    /// <summary>Stops the target's tweens where they are.</summary>
    public static void KillAll(object target, TweenChannel channels = TweenChannel.All) =>
        Stage.Current.Tweens.ForEachOn(target, channels, static tween => tween.Kill());

    /// <summary>Takes the target's tweens to their ends.</summary>
    public static void CompleteAll(object target) =>
        Stage.Current.Tweens.ForEachOn(target, TweenChannel.All, static tween => tween.Complete());
}
