namespace Quorvel.Game.Metagame;

// Buying, and the cards of the gems and bundles tabs.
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
        using var write = Save.AsOneWrite();
        if (!Save.BuyItem(item, amountToBuy))
        {
            Refuse(item.CurrencyType);
            return false;
        }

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

    public void SetupGemsToCash()
    {
        ClearGemsToCash();
        Catalogue.GemsToCash.ForEach(offer => _gemsToCashShelf.Put(new StoreItem()).SetupStoreItem(offer, inStore: true));
    }

    public void SetupIAPs()
    {
        ClearIAPs();
        foreach (var pack in IAPHandler.Instance.IapProducts)
        {
            _gemPackShelf.Put(new StoreItem()).SetupStoreItem(pack, inStore: true);
        }
    }

    public void SetupBundles()
    {
        ClearBundles();
        foreach (var (index, bundle) in IAPHandler.Instance.IapBundles.Cast<StoreItemBundleDefinition>().Index())
        {
            _bundleContent.AddChild(new BundleStoreItem(isFirst: index == 0)).SetupBundleItem(bundle, inStore: true);
        }
    }

    public void ClearGemsToCash() => _gemsToCashShelf.Clear();

    public void ClearIAPs() => _gemPackShelf.Clear();

    public void ClearBundles() => _bundleContent.DestroyChildren();

    private void OnRecordBought(StoreItemRecordDefinition item)
    {
        if (item is StoreItemOneOffRecordDefinition oneOff)
        {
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
