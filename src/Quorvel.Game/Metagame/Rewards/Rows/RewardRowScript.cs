namespace Quorvel.Game.Metagame;

/// <summary>A rank and what it pays, as a row of icons.</summary>
public sealed class RewardRowScript : Element
{
    private readonly Label _placementText = Kit.Number(size: 64).Margin(10, 0);
    private readonly Image _everybodyElse = Kit.Icon("smiley", 60);
    private readonly Box _placementImage;
    private readonly Row _rewardParent = new Row().Justify(Justify.Start).Grow();

    public RewardRowScript()
    {
        _placementImage = new Box(Palette.Well, 22, _placementText, _everybodyElse).Size(176, 96);
        AddChild(Kit.Card(new Row(_placementImage, _rewardParent).Gap(20)).Padding(14));
    }

    /// <param name="rewards">What the row pays.</param>
    /// <param name="placement">The lowest rank that gets it; 0 or less for everybody else.</param>
    public void SetupRewards(IEnumerable<Reward> rewards, int placement)
    {
        foreach (var reward in rewards)
        {
            _rewardParent.AddChild(new RewardSpotScript()).SetupReward(reward);
        }

        _everybodyElse.Active = placement <= 0;
        var medal = Palette.Medal(placement);
        _placementImage.Color = medal ?? Palette.Well;
        _placementText.Color = medal is null ? Palette.Text : Palette.Ink;
        _placementText.FontSize = medal is null ? 40 : 64;
        _placementText.Text = medal is not null ? $"{placement}" : placement > 0 ? $"- {placement}" : "";
    }
}
