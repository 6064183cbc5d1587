namespace Quorvel.Game.Menus;

/// <summary>Fades and springs its element in whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    public float FromScale { get; init; } = 0.82f;

    protected override void OnEnable()
    {
        var element = (Element)Owner;
        Tween.KillAll(this);
        Show(0);
        Tween.Progress(this, 0.22f, Show).Eased(Ease.Linear).OnRealTime();

        void Show(float progress)
        {
            element.Alpha = Math.Min(1, 0.1f + (progress * 2));
            element.LocalScale = new Vector3(float.Lerp(FromScale, 1, Ease.OutBack(progress)));
        }
    }
}
