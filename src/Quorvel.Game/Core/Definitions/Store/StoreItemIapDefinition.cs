/*
 * Adds product ids and a gem amount to a store item.
 */
namespace Quorvel.Game.Core;

/// <summary>A gem pack, sold for real money.</summary>
public class StoreItemIapDefinition : StoreItemDefinition
{
    /// <summary>
    /// Runs before a derived constructor, which can therefore set another kind.
    /// </summary>
    public StoreItemIapDefinition() => StoreItemType = StoreItemTypes.GemsFromIAP;

    public string ItemName { get; init; } = "";

    public string Sprite { get; init; } = "";

    public string ProductID { get; init; } = "";

    public string IosProductID { get; init; } = "";

    public int AmountOfGems { get; init; }
}
