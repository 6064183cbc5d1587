namespace Quorvel.Game.Core;

/// <summary>Everything that the record store and the promotional offers sell.</summary>
public sealed class StoreCatalogue
{
    public required List<StoreItemRecordDefinition> Records { get; init; }

    public required StoreRecordsUnlockTier[] Tiers { get; init; }

    /// <summary>The fixed deals of a tier that stocks no rare records, with one entry for each copy.</summary>
    public required List<RecordDefinition> StarterDeals { get; init; }

    public required List<RecordDefinition> StarterFreebies { get; init; }

    public required StoreItemOneOffRecordDefinition TutorialOneOffYellowRecord { get; init; }

    public CurrencyTypes RestockCurrency { get; init; } = CurrencyTypes.Gems;

    public int RestockPrice { get; init; } = 20;

    public required List<StoreItemGemsToCashDefinition> GemsToCash { get; init; }

    public required List<StoreItemIapDefinition> GemPacks { get; init; }

    public required List<StoreItemIapDefinition> Bundles { get; init; }

    public required IapPromoObject[] PromoPacks { get; init; }
}
