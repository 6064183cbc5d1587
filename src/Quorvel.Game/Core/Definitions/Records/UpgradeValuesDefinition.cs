namespace Quorvel.Game.Core;

/// <summary>How much a record type's stats grow with each level.</summary>
public sealed class UpgradeValuesDefinition
{
    public float ReachMultiplier { get; init; }

    public float ImpactMultiplier { get; init; }
}
