/*
 * Shows a single reward in a row of fixed width, which is built empty and filled by SetupReward; a
 * second call replaces the first reward.
 */
namespace Quorvel.Game.Metagame;

/// <summary>One reward as an icon and an amount.</summary>
public sealed class RewardSpotScript : Row
{
    private readonly Image _rewardImage = new Image { Radius = 12 }.Size(84);
    private readonly Label _rewardText = Kit.Number(size: 42).AlignLeft().Grow();

    public RewardSpotScript() => this.Holding(_rewardImage, _rewardText).Gap(10).Width(204);

    public void SetupReward(Reward reward)
    {
        _rewardText.Text = $"x {reward.Amount}";
        _rewardImage.Sprite = reward.Sprite();
    }
}
