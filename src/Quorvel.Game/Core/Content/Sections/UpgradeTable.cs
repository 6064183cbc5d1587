namespace Quorvel.Game.Core;

/// <summary>What a level costs, what it adds, and how many there are.</summary>
public sealed class UpgradeTable
{
    public required Dictionary<RecordTypes, UpgradeValuesDefinition> UpgradeSetups { get; init; }

    /// <summary>Entry n is the number of copies that takes a record from level index n to the next.</summary>
    public required int[] RequiredCopiesToUp { get; init; }

    /// <summary>The number of levels of each rarity.</summary>
    public required Dictionary<RecordRarity, int> MaxLevels { get; init; }
}
