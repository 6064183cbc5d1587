namespace Quorvel.Game.Metagame;

/// <summary>The pictures that stand for rewards.</summary>
public static class RewardSprites
{
    /// <summary>A currency's icon, or a record's sleeve.</summary>
    public static string Sprite(this Reward reward) =>
        reward is { RewardType: RewardTypes.Records, Record: { } record } ? record.RecordSleeveSprite : reward.RewardType.Sprite();

    public static string Sprite(this RewardTypes rewardType) => rewardType switch
    {
        RewardTypes.Cash => "icons/cash",
        RewardTypes.Gems => "icons/gem",
        RewardTypes.Fame => "icons/fame",
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType)),
    };

    /// <summary>The light that a reward stands in: a record's is that of its rarity.</summary>
    public static Color Glow(this Reward reward) => reward.Record?.RecordRarity.Color() ?? reward.RewardType.Glow();

    public static Color Glow(this RewardTypes rewardType) => rewardType switch
    {
        RewardTypes.Cash => Palette.Action,
        RewardTypes.Gems => Palette.Neon,
        RewardTypes.Fame => Palette.Amber,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType)),
    };
}
