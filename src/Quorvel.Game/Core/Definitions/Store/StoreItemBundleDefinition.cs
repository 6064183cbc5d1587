/*
 * Adds records, a sticker and price styling to a gem pack.
 */
namespace Quorvel.Game.Core;

/// <summary>Gems and records together, sold for real money.</summary>
public sealed class StoreItemBundleDefinition : StoreItemIapDefinition
{
    /// <summary>
    /// The base constructor runs first and sets GemsFromIAP, so this assignment has to replace it.
    /// </summary>
    public StoreItemBundleDefinition() => StoreItemType = StoreItemTypes.BundleIAP;

    public string Discount { get; init; } = "";

    public List<StoreItemRecordAndAmount> RecordsAndAmounts { get; init; } = [];

    public Color PriceTextColor { get; init; } = Color.White;

    public Color DiscountTextColor { get; init; } = Color.White;

    public BundleSticker Sticker { get; init; }
}
