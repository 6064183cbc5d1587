namespace Quorvel.Game.Metagame;

/// <summary>One of the player's balances, rolling up to what a reward has made it.</summary>
public sealed class CashGemBarScript : Column
{
    private const float WaitTime = 0.5f;
    private const float DriftSeconds = 1.2f;

    private readonly Label _yourText = Kit.Heading(size: 38).Colored(Palette.SoftText);
    private readonly Label _amountText = Kit.Number(size: 72).Colored(Palette.Ink).Margin(90, 0);
    private readonly Image _iconImage = new Image().Size(140).Anchor(Align.Left, -44).Floating().Named("BalanceCoin");
    private readonly Box _barImage;
    private readonly CounterTick _tick = new();
    private int _tempNumber;

    public CashGemBarScript()
    {
        _barImage = new Box(Palette.Action, Kit.Round, _amountText, _iconImage).Outlined(Palette.Text, 5).Size(520, 108);
        this.Holding(_yourText, _barImage).Gap(12);
    }

    /// <summary>The balance's coin, at which the reward's coins fly.</summary>
    public Element Icon => _iconImage;

    public Sequence CreateShowAndRollTween(RewardTypes rewardType, int startValue, int endValue, float seconds) =>
        Roll(rewardType, startValue, endValue, delay: 0, seconds - WaitTime);

    /// <summary>The same roll, after a moment in which to read the old balance.</summary>
    public void ShowAndRoll(RewardTypes rewardType, int startValue, int endValue, float seconds) =>
        Roll(rewardType, startValue, endValue, delay: WaitTime, seconds - WaitTime);

    private Sequence Roll(RewardTypes rewardType, int startValue, int endValue, float delay, float seconds)
    {
        var color = rewardType.Glow();
        _barImage.Colored(color.Lighter(0.3f)).Shaded(color).Glowing(color.WithAlpha(0.5f));
        _iconImage.Sprite = rewardType.Sprite();
        _yourText.Text = Localize($"Terms/Your{rewardType}");
        _amountText.Text = $"{_tempNumber = startValue}";
        if (endValue > startValue)
        {
            Drift($"+{endValue - startValue}");
        }

        return new Sequence(this).Pause(delay).Then(Tween.Counter(this, startValue, endValue, seconds, SetNumber));
    }

    /// <summary>What the reward adds rises beside the bar's end and fades, clear of the titles above.</summary>
    private void Drift(string gain)
    {
        var label = Kit.Poster(size: 60).Literal().Colored(Palette.Amber);
        var drifting = _barImage.AddChild(new Element(label).Anchor(Align.Right, 150, 0).Floating());
        drifting.Add(new RewardTextScript(label, DriftSeconds, new Vector2(0, -90))).Initialize(gain);
    }

    private void SetNumber(int number)
    {
        if (number == _tempNumber)
        {
            return;
        }

        _amountText.Text = $"{_tempNumber = number}";
        _tick.Play(_barImage);
    }
}
