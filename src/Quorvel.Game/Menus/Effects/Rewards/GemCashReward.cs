/*
 * Reuses a single coin: ShowCashFlow puts it at the start, flies and shrinks it towards the target
 * ten times, and Stop then hides it by its alpha alone.
 */
namespace Quorvel.Game.Menus;

/// <summary>A stream of coins, made of one that flies ten times.</summary>
public sealed class GemCashReward : Singleton<GemCashReward>
{
    private Element Coin => (Element)Owner;

    public void ShowCashFlow(Vector2 startPosition, Element flyTo)
    {
        // An earlier stream has to end first, or both would move the same coin.
        Tween.KillAll(this);
        Coin.Scaled(1).Faded(1).ScreenPosition = startPosition;
        new Sequence(this)
            .Then(Coin.ScaleTo(0.4f, 0.2f))
            .With(Coin.MoveTo(flyTo.Position, 0.2f).Eased(Ease.OutCubic))
            .Looped(10)
            .OnComplete(Stop);
    }

    public void Stop()
    {
        Tween.KillAll(this);
        Coin.Alpha = 0;
    }

    protected override void OnStart() => Coin.Alpha = 0;
}
