namespace Quorvel.Game.Core;

/// <summary>A copy of a record, for sale.</summary>
public class StoreItemRecordDefinition : StoreItemDefinition
{
    public required RecordDefinition RecordData { get; init; }
}
