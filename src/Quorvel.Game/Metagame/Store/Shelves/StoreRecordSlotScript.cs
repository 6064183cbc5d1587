/*
 * Fills a record's card from one entry and passes a press on it to the store, which opens the buy
 * dialog. The page puts the slot on its shelf, calls SetupRecordSlot, and later finds the slot
 * again by the entry kept in StoreItem when it sorts.
 */
namespace Quorvel.Game.Metagame;

/// <summary>A record on a shelf, with its price, its stock and how near the player is to its next level.</summary>
public sealed partial class StoreRecordSlotScript : Element
{
    public RecordStoreItemAndStockAmount StoreItem { get; private set; } = null!;

    public void SetupRecordSlot(RecordStoreItemAndStockAmount entry)
    {
        var (record, kind) = (entry.Record, entry.RecordItem.StoreItemType);
        var isFree = kind == StoreItemTypes.Freebie;
        (StoreItem, Button.Name) = (entry, $"{kind}");
        _itemImage.Show(record);
        _stockAmountText.Text = isFree ? "" : $"{entry.StockAmount}x";
        _rarityText.ShowRarity(record.RecordRarity);
        _price.Show(isFree ? Localize("Terms/Free") : $"{entry.RecordItem.Price}", entry.RecordItem.CurrencyType);
        _freebieStar.Active = isFree;
        ShowProgress(UpgradeHandler.Instance.GetUpgradeableRecord(record));

        // Nothing here takes the tag or the highlight off again. AddItem makes a new slot for each
        // entry, so a slot is set up once.
        if (kind == StoreItemTypes.OneOffRecord && record.RecordAndDancerColor == RecordAndDancerColors.Yellow)
        {
            _saleTagParent.Active = true;
            _itemImage.Add(new HighlightableUiObjectScript(HighlightableUiObjects.OneOffYellowRecord));
        }
    }

    /// <summary>
    /// A freebie shows no count, but its stock of 1 still goes to the dialog.
    /// </summary>
    public void OnSlotPressed() => Store.Instance.StoreItemClicked(StoreItem.RecordItem, StoreItem.StockAmount);

    private void ShowProgress(UpgradeableRecord owned)
    {
        _maxedLabel.Active = UpgradeHandler.Instance.IsMaxed(owned);
        _upgradeBarHandler.Active = !_maxedLabel.Active;
        if (_upgradeBarHandler.Active)
        {
            _upgradeBarHandler.SetupUpgradeBar(owned, 0);
        }
    }
}
