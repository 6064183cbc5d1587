/*
 * Takes a press on an offer to the buy dialog, and carries out the purchase. BuyItem lets Save
 * decide whether the player can pay: if not, Refuse shakes the balance and lets Bror speak, and if
 * so, a bought record goes on to OnRecordBought, which rebuilds the shelves. The restock button
 * uses RedShake as well, without Bror's line.
 */
namespace Quorvel.Game.Metagame;

// Buying, and being refused.
public sealed partial class Store
{
    public void StoreItemClicked(StoreItemDefinition item, int stockCount)
    {
        EventManager.TriggerEvent(Events.StoreBuyOpened);
        BuyDialog.SetupDialogItem(item, stockCount);
    }

    /// <summary>False when the player cannot afford it, which Bror then tells them.</summary>
    public bool BuyItem(StoreItemDefinition item, int amountToBuy)
    {
        // This lasts until the method returns, so the payment, the one-off mark and the deals
        // drawn by SetupRecords all fall within it.
        using var write = Save.AsOneWrite();
        if (!Save.BuyItem(item, amountToBuy))
        {
            Refuse(item.CurrencyType);
            return false;
        }

        // A freebie matches neither branch, so it causes no rebuild of the shelves and no purchase
        // sound here.
        if (item.StoreItemType == StoreItemTypes.CashFromGems)
        {
            EventManager.TriggerEvent(Events.GemsToCashBought);
        }
        else if (item is StoreItemRecordDefinition { StoreItemType: not StoreItemTypes.Freebie } record)
        {
            OnRecordBought(record);
        }

        return true;
    }

    private void OnRecordBought(StoreItemRecordDefinition item)
    {
        if (item is StoreItemOneOffRecordDefinition oneOff)
        {
            // The mark has to come before SetupRecords, which asks GetOneOffRecords and would
            // otherwise put the bought record back on the shelf.
            Save.OneOffItemAcquired(oneOff.OneOffId);
        }

        if (item.RecordData.RecordAndDancerColor == RecordAndDancerColors.Yellow)
        {
            EventManager.TriggerEvent(Events.YellowRecordBought);
        }

        SetupRecords(restock: false, keepCurrentItems: false);
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Record_Purchase);
    }

    private void Refuse(CurrencyTypes currency)
    {
        // IAP and VideoAd have no balance to fall short of, so they give null and the refusal
        // stays silent. A currency not listed here throws.
        var term = currency switch
        {
            CurrencyTypes.Cash => "Phrases/NotEnoughCash",
            CurrencyTypes.Gems => "Phrases/NotEnoughGems",
            CurrencyTypes.IAP or CurrencyTypes.VideoAd => null,
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
        };
        if (term is not null)
        {
            RedShake(currency);
            DialogHandler.Instance.ShowDialog(Speech.Bror(term));
        }
    }

    private void RedShake(CurrencyTypes currency)
    {
        var balance = currency switch { CurrencyTypes.Cash => _cash, CurrencyTypes.Gems => _gems, _ => null };
        balance?.Label.Get<RedShakeScript>().RedShake();
    }
}
