/*
 * Takes a store purchase from payment to grant. BuyItem charges first and then branches on the
 * kind of item: records and cash are granted at once, while real-money products and freebies only
 * begin a payment or a video. Those are granted later, by IapPurchasedSuccessfully and
 * FreebieEarned. Bought records and claimed freebies are also taken out of the day's deals, which
 * are then saved again.
 */
namespace Quorvel.Game.Core;

// Buying from the store.
public sealed partial class GameDataHandler
{
    /// <summary>Charges for the item and grants it, or starts its payment or video. False when the player cannot afford it.</summary>
    public bool BuyItem(StoreItemDefinition itemToBuy, int amountToBuy)
    {
        if (!Charge(itemToBuy.CurrencyType, amountToBuy * itemToBuy.Price))
        {
            return false;
        }

        using var write = AsOneWrite();
        // Both the type tag and the class must fit; a mismatched pair falls through to the default
        // and throws.
        switch (itemToBuy.StoreItemType, itemToBuy)
        {
            case (StoreItemTypes.Record or StoreItemTypes.OneOffRecord, StoreItemRecordDefinition item):
                RecordsBought(item.RecordData, amountToBuy);
                break;
            case (StoreItemTypes.CashFromGems, StoreItemGemsToCashDefinition offer):
                GetCashFromGems(offer, amountToBuy);
                break;
            case (StoreItemTypes.GemsFromIAP or StoreItemTypes.BundleIAP, StoreItemIapDefinition product):
                // Not awaited, so BuyItem returns true once the payment has begun, and the result
                // comes through the events. The later grant therefore opens its own write.
                BuyForRealMoney(product).Forget();
                break;
            case (StoreItemTypes.Freebie, StoreItemRecordDefinition freebie):
                AdsManager.Instance.ShowVideoAd(AdPlacements.freebie, freebie.RecordData.RecordID);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(itemToBuy));
        }

        RefreshBoundTexts();
        SavePlayerData();
        return true;
    }

    /// <summary>Asks the player to pay for a gem pack or bundle, grants it if they do, and raises the outcome.</summary>
    public async Task BuyForRealMoney(StoreItemIapDefinition product)
    {
        var isPaid = await IAPHandler.Instance.PurchaseAsync(product);
        if (isPaid)
        {
            // Granted before the event is raised, so that listeners find the gems and records
            // already added.
            IapPurchasedSuccessfully(product);
        }

        EventManager.TriggerEvent(isPaid ? Events.IapPurchaseSuccessful : Events.IapPurchaseFailed);
    }

    /// <summary>Grants a gem pack or bundle that has been paid for.</summary>
    public void IapPurchasedSuccessfully(StoreItemDefinition storeItem)
    {
        if (!Enum.IsDefined(storeItem.StoreItemType))
        {
            throw new ArgumentOutOfRangeException(nameof(storeItem));
        }

        using var write = AsOneWrite();
        if (storeItem is StoreItemIapDefinition product)
        {
            AcquireGems(product.AmountOfGems);
        }

        // A second if, not an else: a bundle that is also a StoreItemIapDefinition gets its gems
        // above and its records here.
        if (storeItem is StoreItemBundleDefinition bundle)
        {
            bundle.RecordsAndAmounts.ForEach(line => AcquireRecord(line.Record.RecordID, line.Amount, addToBags: true));
        }

        AnalyticsHandler.Instance.IapPurchased(GetHighestPlayedLevelId());
        _cloudPushIsDue = true;
    }

    /// <summary>Grants one of today's free records, after its video.</summary>
    public void FreebieEarned(int freebieID)
    {
        // Removes one occurrence, so a record offered twice can be earned twice. An id that is no
        // longer on offer grants nothing.
        if (!DailyRecordDeals.FreebieRecords.Remove(freebieID))
        {
            return;
        }

        using var write = AsOneWrite();
        RewardRecord(RecordWithId(freebieID), 1);
        SaveDailyDealsData();
        // The reward can arrive when no store exists. The deals are saved by then, so only the
        // display is skipped.
        if (Store.Exists)
        {
            Store.Instance.SetupRecords(restock: false, keepCurrentItems: false);
        }
    }

    public void OneOffItemAcquired(int oneOffId)
    {
        if (AddOnce(_state.AcquiredOneOffItems, oneOffId))
        {
            SaveAcquiredOneOffItemsList();
        }
    }

    public bool IsOneOffItemAcquired(int oneOffId) => _state.AcquiredOneOffItems.Contains(oneOffId);

    private bool Charge(CurrencyTypes currency, int total)
    {
        if (currency is not (CurrencyTypes.Cash or CurrencyTypes.Gems))
        {
            // Real money and videos pass without spending anything here, because they are settled
            // later. Other currencies are refused.
            return currency is CurrencyTypes.IAP or CurrencyTypes.VideoAd;
        }

        if (TrySpend(currency, total))
        {
            return true;
        }

        TextDataUpdater.Instance.RedShake(
            currency == CurrencyTypes.Cash ? TextFieldType.Cash : TextFieldType.Gems);
        return false;
    }

    private void RecordsBought(RecordDefinition record, int amount)
    {
        AcquireRecord(record.RecordID, amount, addToBags: true);
        // Remove takes out one match at a time and ignores a missing id: buying 2 of record 7 from
        // 7, 7, 9 leaves 9.
        for (var copy = 0; copy < amount; copy++)
        {
            DailyRecordDeals.DailyRecordDeals.Remove(record.RecordID);
        }

        SaveDailyDealsData();
        AnalyticsHandler.Instance.RecordBought(record);
    }

    private void GetCashFromGems(StoreItemGemsToCashDefinition offer, int amount)
    {
        // For example, 2 offers of 5 gigs' worth at a reward of 300 give 2 * 5 * 300 = 3000 cash.
        var cash = amount * offer.GigsWorthOfCash * GetHighestUnlockedGigReward();
        AcquireCash(cash);
        AnalyticsHandler.Instance.GemsToCashBought(cash, $"{offer.GigsWorthOfCash}{offer.ItemName}");
    }
}
