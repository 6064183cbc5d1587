namespace Quorvel.Game.Metagame.RewardSet;

/// <summary>Copies of a record drawn from one rarity.</summary>
public sealed class RandomRecordDrop
{
    public RecordRarity rarity { get; init; }

    public int amount { get; init; }
}
