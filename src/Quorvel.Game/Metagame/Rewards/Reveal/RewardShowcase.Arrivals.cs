namespace Quorvel.Game.Metagame;

// What flies from the reward in the spotlight to the balance or the bar of copies that it adds to, and the jolt with which it lands.
public sealed partial class RewardShowcase
{
    public const float CoinSize = 120;

    private const int MostCoins = 6;
    private const float CoinsApart = 0.25f;
    private const float CoinFlightSeconds = 0.3f;
    private const int MostSleeves = 3;
    private const float SleevesApart = 0.35f;
    private const float SleeveTripSeconds = 1.4f;
    private const float SleeveSize = 170;

    private readonly List<Element> _flyers = [];

    private void PourCoins(string? sprite, int amount)
    {
        var icon = _rewardDisplayCashGemScript.Icon;
        for (var coin = 0; coin < Math.Clamp(amount, 1, MostCoins); coin++)
        {
            Tween.After(this, coin * CoinsApart, () => Land(Launch(sprite, CoinSize, new CashGemGet(icon)), CoinFlightSeconds, () =>
            {
                Jolt<CashGemDing>(icon);
                SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Reward_counter);
            }));
        }
    }

    private void SendSleeves(string? sprite, int copies)
    {
        var bar = _rewardDisplayUpgradeBarHandler;
        for (var sleeve = 0; sleeve < Math.Clamp(copies, 1, MostSleeves); sleeve++)
        {
            Tween.After(this, sleeve * SleevesApart, () => Land(Launch(sprite, SleeveSize, new RecordSleeveMovement(_sleeveStand, bar.Bar)), SleeveTripSeconds, () =>
            {
                Jolt<RecordAmountArrow>(bar.Arrow);
                Jolt<RecordAmountBar>(bar.Bar);
            }));
        }
    }

    /// <summary>A picture that leaves from the reward, to be moved by the effect that it carries.</summary>
    private Element Launch(string? sprite, float size, ElementEffect flight)
    {
        var flyer = AddChild(new Image(sprite) { Radius = SleeveRadius / 2 }.Size(size).Floating());
        flyer.ScreenPosition = _rewardShowcaseImage.ScreenPosition;
        _flyers.Add(flyer);
        return flyer.With(flight);
    }

    private void Land(Element flyer, float seconds, Action onArrival) => Tween.After(this, seconds, () =>
    {
        Ground(flyer);
        onArrival();
    });

    private void Ground(Element flyer)
    {
        _flyers.Remove(flyer);
        flyer.Destroy();
    }

    // The next reward's flourish stops the flights of this one.
    private void GroundAll() => _flyers.ToList().ForEach(Ground);

    // A jolt plays once, as its effect starts: each arrival brings a new one.
    private static void Jolt<T>(Element target)
        where T : ElementEffect, new()
    {
        target.Find<T>()?.Destroy();
        target.Add(new T());
    }
}
