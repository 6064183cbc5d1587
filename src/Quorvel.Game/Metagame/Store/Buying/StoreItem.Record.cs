/*
 * Handles what only record cards have: stock, upgrade bar and the wait for a video. ShowRecord
 * sets the look by kind, and a plain record then needs SetupStock to become buyable, so SetupStock
 * has to come after SetupStoreItem.
 */
namespace Quorvel.Game.Metagame;

// The card of a record, and its stock.
public sealed partial class StoreItem
{
    private UpgradeBarHandler? _upgradeBar;

    /// <summary>Only a plain record has a stock; other cards ignore this.</summary>
    public void SetupStock(int stock)
    {
        if (StoreItemData?.StoreItemType == StoreItemTypes.Record)
        {
            Stock = stock;
            // A stock of 2 shows the price and x2 and allows taps; 0 or less swaps the price for
            // the sold-out text and blocks them.
            _button.Interactable = _price.Active = stock > 0;
            _outOfStockText.Active = stock <= 0;
            _stockAmountText.Text = stock > 0 ? $"x{stock}" : "";
        }
    }

    public void AddToStock() => SetupStock(Stock + 1);

    public void RemoveFromStock() => SetupStock(Stock - 1);

    /// <summary>
    /// Cards that never built a bar, such as freebies and currency offers, skip this.
    /// </summary>
    public void UpdateData() => _upgradeBar?.UpdateBar(0);

    private void ShowRecord(StoreItemRecordDefinition item)
    {
        var (record, kind) = (item.RecordData, item.StoreItemType);
        (_nameText.Text, _itemImage.Sprite) = (record.Artist, record.RecordSprite);
        _infoText.Sized(RecordFontSize).Colored(Palette.SoftText).Text = $"{record.RecordRarity}";
        _currencyImage.Active = false;
        _price.Active = kind == StoreItemTypes.OneOffRecord;
        // A plain record starts as sold out, until SetupStock brings a stock above 0.
        _outOfStockText.Active = kind == StoreItemTypes.Record;
        if (kind == StoreItemTypes.Freebie)
        {
            _freebieParent.Active = InStore;
            // The wait runs on its own, so the setup of the card doesn't pause for a video.
            WaitForVideo().Forget();
            return;
        }

        (_upgradeBar ??= BuildUpgradeBar()).SetupUpgradeBar(record, 0);
        if (kind == StoreItemTypes.OneOffRecord)
        {
            Add(new HighlightableUiObjectScript(HighlightableUiObjects.OneOffYellowRecord));
        }
    }

    private async Task WaitForVideo()
    {
        _waitingParent.Active = InStore && !IsVideoReady();
        // Checking IsDestroyed ends the wait for a card that is gone, even if no video ever
        // becomes ready.
        await Wait.Until(() => IsDestroyed || IsVideoReady());
        _waitingParent.Active = false;

        static bool IsVideoReady() => AdsManager.Instance.IsAdReady(AdPlacements.freebie);
    }
}
