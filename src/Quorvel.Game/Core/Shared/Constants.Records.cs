namespace Quorvel.Game.Core;

// What sets one record apart from another.
public static partial class Constants
{
    /// <summary>How rare a record is.</summary>
    public enum RecordRarity
    {
        Common,
        Rare,
        Epic,
        Legendary,
    }

    /// <summary>The type of a record, which decides its balance of reach and impact.</summary>
    public enum RecordTypes
    {
        Club,
        Radio,
        Crossover,
    }

    /// <summary>A style of music, and the dancers who like it.</summary>
    public enum RecordAndDancerColors
    {
        Blue,
        Yellow,
        Pink,
        Cyan,
    }

    /// <summary>A record together with the player's level and copies of it: the input of every view of a record.</summary>
    public sealed class UpgradeableRecord
    {
        public required RecordDefinition Record { get; init; }

        /// <summary>The saved state's own object for a record that the player owns, otherwise a detached one at level 0.</summary>
        public required UpgradeData UpgradeData { get; init; }

        public required UpgradeValuesDefinition UpgradeMultipliers { get; init; }
    }
}
