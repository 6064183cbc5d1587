namespace Quorvel.Game.Metagame;

/// <summary>One entry of a record page: an offer, and the copies of it in stock.</summary>
public sealed record RecordStoreItemAndStockAmount(StoreItemRecordDefinition RecordItem, byte StockAmount)
{
    public RecordDefinition Record => RecordItem.RecordData;
}
