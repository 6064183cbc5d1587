namespace Quorvel.Game.Services;

/// <summary>The items that are sold for real money, their prices and their payment.</summary>
public sealed class IAPHandler(IBilling billing, StoreCatalogue store) : Singleton<IAPHandler>
{
    public IReadOnlyList<StoreItemIapDefinition> IapProducts => store.GemPacks;

    public IReadOnlyList<StoreItemIapDefinition> IapBundles => store.Bundles;

    public string GetLocalizedPriceForProduct(StoreItemIapDefinition item) => billing.GetPriceText(item) ?? "n/a";

    /// <summary>Takes the payment, and no more: granting the item is up to the saved state.</summary>
    public Task<bool> PurchaseAsync(StoreItemIapDefinition item) => billing.PurchaseAsync(item);
}
