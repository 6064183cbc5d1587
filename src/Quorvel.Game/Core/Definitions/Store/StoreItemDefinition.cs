/*
 * Gives store items a price, a currency and a kind that JSON neither reads nor writes.
 */
using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>Something that the store sells.</summary>
public class StoreItemDefinition
{
    [JsonIgnore]
    public StoreItemTypes StoreItemType { get; init; }

    public CurrencyTypes CurrencyType { get; init; }

    public int Price { get; init; }
}
