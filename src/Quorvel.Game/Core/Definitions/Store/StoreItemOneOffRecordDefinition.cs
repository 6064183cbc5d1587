namespace Quorvel.Game.Core;

/// <summary>A record that each player can buy once.</summary>
public sealed class StoreItemOneOffRecordDefinition : StoreItemRecordDefinition
{
    public StoreItemOneOffRecordDefinition() => StoreItemType = StoreItemTypes.OneOffRecord;

    public int OneOffId { get; init; }
}
