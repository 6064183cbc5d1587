using System.Globalization;

namespace Quorvel.LocalServices.Purchases;

/// <summary>A shop that shows a price and asks for a confirmation, but never takes any money.</summary>
internal sealed class LocalBilling : IBilling
{
    public string GetPriceText(StoreItemIapDefinition item) => string.Create(CultureInfo.InvariantCulture, $"${item.Price / 100m:0.00}");

    public Task<bool> PurchaseAsync(StoreItemIapDefinition item) => new PurchaseSheet(item, GetPriceText(item)).Ask();
}
