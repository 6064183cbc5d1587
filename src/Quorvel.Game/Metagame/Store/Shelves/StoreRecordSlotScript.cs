namespace Quorvel.Game.Metagame;

/// <summary>A record on a shelf, with its price, its stock and how near the player is to its next level.</summary>
public sealed partial class StoreRecordSlotScript : Element
{
    public RecordStoreItemAndStockAmount StoreItem { get; private set; } = null!;

    public void SetupRecordSlot(RecordStoreItemAndStockAmount entry)
    {
        var (record, kind) = (entry.Record, entry.RecordItem.StoreItemType);
        var isFree = kind == StoreItemTypes.Freebie;
        (StoreItem, Name) = (entry, $"{kind}");
        (_itemImage.Sprite, _discImage.Sprite) = (record.RecordSprite, record.RecordLabelMaterial);
        _stockAmountText.Text = isFree ? "" : $"{entry.StockAmount}x";
        _rarityText.Colored(record.RecordRarity.Color()).Text = LocalizationHelper.Localize($"Terms/{record.RecordRarity}");
        _price.Show(isFree ? LocalizationHelper.Localize("Terms/Free") : $"{entry.RecordItem.Price}", entry.RecordItem.CurrencyType);
        _freebieStar.Active = isFree;
        ShowProgress(UpgradeHandler.Instance.GetUpgradeableRecord(record)!);

        if (kind == StoreItemTypes.OneOffRecord && record.RecordAndDancerColor == RecordAndDancerColors.Yellow)
        {
            _saleTagParent.Active = true;
            Add(new HighlightableUiObjectScript(HighlightableUiObjects.OneOffYellowRecord));
        }
    }

    public void OnSlotPressed() => Store.Instance.StoreItemClicked(StoreItem.RecordItem, StoreItem.StockAmount);

    private void ShowProgress(UpgradeableRecord owned)
    {
        _maxedLabel.Active = owned.UpgradeData.Level >= UpgradeHandler.Instance.GetMaxLevel(owned.Record);
        _upgradeBar.Active = !_maxedLabel.Active;
        if (_upgradeBar.Active)
        {
            _upgradeBarHandler.SetupUpgradeBar(owned, 0);
        }
    }
}
