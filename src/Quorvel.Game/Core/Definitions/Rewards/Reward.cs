namespace Quorvel.Game.Core;

/// <summary>One thing to grant: an amount of a currency, or copies of a record.</summary>
public sealed class Reward
{
    public RewardTypes RewardType { get; set; }

    public int Amount { get; set; }

    public RecordRarity Rarity { get; set; }

    public RecordDefinition? Record { get; set; }
}
