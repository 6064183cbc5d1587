namespace Quorvel.Game.Menus;

/// <summary>Flashes and grows its label when a record gains a level.</summary>
public sealed class LevelUpTextScript(Color startColor, Color endColor) : ElementEffect
{
    public float Duration { get; init; } = 1;

    public void PlayAnim(float delay)
    {
        var text = (Label)Owner;
        Tween.KillAll(text);
        text.Color = startColor;
        text.ColorTo(endColor, Duration / 2).Delayed(delay).BackAndForth(2).OnComplete(() => text.Color = startColor);
        text.Scaled(0.5f).ScaleTo(1, Duration).Delayed(delay);
    }
}
