namespace Quorvel.Game.Metagame.RewardSet;

/// <summary>Copies of a fixed record.</summary>
public sealed class PredeterminedRecordDrop
{
    public required RecordDefinition record { get; init; }

    public int amount { get; init; }
}
