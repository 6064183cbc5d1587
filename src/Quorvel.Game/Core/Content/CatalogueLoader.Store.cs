/*
 * Checks what the store sells: CheckProduct handles each real-money product as its table is read,
 * and CheckStore the store file that refers to those products and to records. CheckStore leaves
 * the tiers to CheckTiers, which compares what they offer with the records that are for sale.
 */
using static Quorvel.Game.Core.ContentRule;

namespace Quorvel.Game.Core;

// The rules of what the store sells.
internal sealed partial class CatalogueLoader
{
    private static void RequirePrice(CurrencyTypes currency, int price) =>
        Require(currency is CurrencyTypes.Cash or CurrencyTypes.Gems && price > 0, "it needs a price above 0, in Cash or Gems.");

    private static void CheckTiers(StoreCatalogue store)
    {
        // A null tier can still turn up here, hence the "?."; the Each below refuses it before
        // later lines read the tiers.
        Require(store.Tiers.Any(tier => tier?.FameRequirement == 0), "tiers needs one with a fameRequirement of 0.");
        foreach (var rarity in Enum.GetValues<RecordRarity>())
        {
            var isForSale = store.Records.Any(item => item.RecordData.RecordRarity == rarity);
            Each("tiers", store.Tiers, tier =>
            {
                // A rarity with no record for sale must have an offer of zeros in each tier, or
                // there would be nothing to fill it with.
                Require(isForSale || tier.OfferOf(rarity) == (0, 0), $"it offers {rarity} records, but none is for sale.");
                Require(tier.OfferOf(rarity).Stock <= byte.MaxValue, $"it stocks more than {byte.MaxValue} {rarity} records.");
            });
            Require(
                rarity == RecordRarity.Common || store.Tiers.Any(tier => tier.OfferOf(rarity).Stock > 0),
                $"tiers needs one that stocks {rarity} records.");
        }
    }

    private void CheckStore(StoreCatalogue store)
    {
        Each("records", store.Records, item => RequirePrice(item.CurrencyType, item.Price));
        CheckTiers(store);
        Each("starterDeals", store.StarterDeals, RequireForSale);
        Each("starterFreebies", store.StarterFreebies, RequireForSale);

        var oneOff = store.TutorialOneOffYellowRecord;
        // A single object has no index, so Within puts its key into the fault's location.
        Within("tutorialOneOffYellowRecord", () =>
        {
            RequirePrice(oneOff.CurrencyType, oneOff.Price);
            Require(oneOff.RecordData.RecordAndDancerColor == RecordAndDancerColors.Yellow, "the record must be yellow.");
        });
        Within("restockPrice", () => RequirePrice(store.RestockCurrency, store.RestockPrice));
        Each("gemsToCash", store.GemsToCash, offer =>
        {
            // RequirePrice would also accept Cash, which makes no sense as the price of cash.
            Require(offer is { CurrencyType: CurrencyTypes.Gems, Price: > 0 }, "it needs a price above 0, in Gems.");
            Require(offer.GigsWorthOfCash > 0, "gigsWorthOfCash must be above 0.");
            RequireArt(offer.Sprite);
        });
        // KindOfProduct chose the type by the recordsAndAmounts key, so this keeps each product in
        // the list that suits its kind.
        Each("gemPacks", store.GemPacks, pack => Require(pack is not StoreItemBundleDefinition, "it is a bundle."));
        Each("bundles", store.Bundles, bundle => Require(bundle is StoreItemBundleDefinition, "it has no recordsAndAmounts."));
        Require(store.PromoPacks.Length > 0, "promoPacks needs a pack.");
        // The sprite was checked with the product, but buttonSprite is required only of
        // promotional packs.
        Each("promoPacks", store.PromoPacks, pack => RequireArt(pack.buttonSprite));

        void RequireForSale(RecordDefinition record) =>
            Require(store.Records.Any(item => item.RecordData == record), $"\"{record.Slug}\" is not among the store's records.");
    }

    private void CheckProduct(StoreItemIapDefinition product)
    {
        Require(product.CurrencyType == CurrencyTypes.IAP, "currencyType must be IAP.");
        Require(product.ProductID.Length > 0, "productID is needed.");
        RequireUnique($"productID {product.ProductID}");
        // Zero is allowed, as for a bundle that holds nothing but records.
        Require(product.AmountOfGems >= 0, "amountOfGems is below 0.");
        RequireArt(product.Sprite);
        if (product is StoreItemBundleDefinition bundle)
        {
            Each("recordsAndAmounts", bundle.RecordsAndAmounts, line => Require(line.Amount > 0, "amount must be above 0."));
        }
    }
}
