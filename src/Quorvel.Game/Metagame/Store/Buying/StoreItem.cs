/*
 * Sets up a card for one offer and decides what a tap on it does. SetupStoreItem stores the offer,
 * fills the price and hands the rest to ShowRecord or ShowOffer. In the store a tap opens the
 * offer through Store; elsewhere only records react, by showing their info.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The card of one offer: cash for gems, a gem pack or a record.</summary>
public sealed partial class StoreItem : Element
{
    /// <summary>The tutorial's hand can point at offers of up to this many gigs' pay.</summary>
    private const int SmallOffer = 10;

    public StoreItemDefinition? StoreItemData { get; private set; }

    public bool InStore { get; private set; } = true;

    public int Stock { get; private set; }

    public void SetupStoreItem(StoreItemDefinition? item, bool inStore)
    {
        StoreItemData = item;
        // Without an offer the card keeps its old look, but ItemClick finds no data and does
        // nothing.
        if (item is null)
        {
            return;
        }

        InStore = inStore;
        _price.Show(item);
        if (item is StoreItemRecordDefinition record)
        {
            ShowRecord(record);
        }
        else if (item.StoreItemType != StoreItemTypes.BundleIAP)
        {
            ShowOffer(CurrencyOffer.Of(item));
        }

        // An offer of 10 gigs' worth is still marked, one of 11 is not.
        if (item is StoreItemGemsToCashDefinition { GigsWorthOfCash: <= SmallOffer })
        {
            Add(new HighlightableUiObjectScript(HighlightableUiObjects.StoreGemStoreItem));
        }

        // In the store a plain record stays locked until SetupStock finds stock, while other
        // offers can be tapped at once. Outside it, only records can.
        _button.Interactable = inStore ? item.StoreItemType != StoreItemTypes.Record : item is StoreItemRecordDefinition;
    }

    public void ItemClick()
    {
        if (InStore && StoreItemData is not null)
        {
            Store.Instance.StoreItemClicked(StoreItemData, Stock);
        }
        else if (StoreItemData is StoreItemRecordDefinition item)
        {
            InfoMenu.Show(UpgradeHandler.Instance.GetUpgradeableRecord(item.RecordData));
        }
    }

    /// <summary>
    /// The icon here is of what the offer pays out, while the price tag shows what it costs.
    /// </summary>
    private void ShowOffer(CurrencyOffer offer)
    {
        (_nameText.Text, _itemImage.Sprite) = (offer.Name, offer.Sprite);
        (_infoText.Text, _currencyImage.Sprite) = ($"{offer.Amount}", PriceTag.SpriteOf(offer.Pays));
    }
}
