namespace Quorvel.Engine.UI;

/// <summary>Tweens of what only interface elements have.</summary>
public static class ElementTweens
{
    /// <summary>Fades the element and everything in it.</summary>
    public static Tween FadeTo(this Element target, float alpha, float duration) =>
        Tween.Of(target, () => target.Alpha, value => target.Alpha = value, alpha, duration, TweenChannel.Color);

    public static Tween ColorTo(this Graphic target, Color color, float duration) =>
        Tween.Of(target, () => target.Color, value => target.Color = value, color, duration);

    /// <summary>Moves to an offset from the laid-out place; zero is back home.</summary>
    public static Tween SlideTo(this Element target, float x, float y, float duration) =>
        target.MoveLocalTo(new Vector3(x, y, 0), duration);

    public static Tween FillTo(this Image target, float amount, float duration) =>
        Tween.Of(target, () => target.FillAmount, value => target.FillAmount = value, amount, duration);

    public static Tween ValueTo(this Slider target, float value, float duration) =>
        Tween.Of(target, () => target.Value, shown => target.Value = shown, value, duration);

    public static Tween ScrollTo(this ScrollView target, float offset, float duration) =>
        Tween.Of(target, () => target.Offset, value => target.Offset = value, offset, duration);

    /// <summary>Sets the text and reveals it letter by letter.</summary>
    public static Tween TypeOut(this Label target, string text, float duration)
    {
        target.Text = text;
        target.VisibleLetters = 0;
        return Tween.Counter(target, 0, target.LetterCount, duration, count => target.VisibleLetters = count)
            .Eased(Ease.Linear)
            .OnEnd(() => target.VisibleLetters = int.MaxValue);
    }
}
