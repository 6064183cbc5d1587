namespace Quorvel.Game.Core;

/// <summary>One line of a bundle's contents.</summary>
public sealed class StoreItemRecordAndAmount
{
    public required RecordDefinition Record { get; init; }

    public int Amount { get; init; }
}
