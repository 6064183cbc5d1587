namespace Quorvel.Game.Metagame;

/// <summary>One part of the record shelves: the free records, or the deals with the locked shelf of the next rarity below them.</summary>
public sealed partial class StoreRecordRarityPageScript : Column
{
    private readonly List<StoreRecordSlotScript> _mySlots = [];
    private List<RecordStoreItemAndStockAmount> _stockData = [];
    private CollectionFilter _currentFilter;

    public void SetupRarityPage(RecordRarity? rarity, List<RecordStoreItemAndStockAmount> entries, uint fameToUnlock)
    {
        (_stockData, _myRarity) = (entries, rarity);
        _lockSlots.Active = false;
        RemoveMySlots();
        ShowPlaceholders(entries.Count);
        _topic.Active = entries.Count > 0;
        if (entries is not [{ RecordItem.StoreItemType: var kind }, ..])
        {
            return;
        }

        _topicText.Text = Localize(kind == StoreItemTypes.Freebie ? "Phrases/phrase26" : "Phrases/DailyDeals");
        _filterButton.Active = kind == StoreItemTypes.Record;
        entries.ForEach(AddItem);
        SortCollection(cycleFilter: false);
        SetupUnlock(rarity, fameToUnlock);
    }

    /// <summary>Puts a slot in front of the others.</summary>
    public void AddItem(RecordStoreItemAndStockAmount entry)
    {
        var slot = _shelves.Put(new StoreRecordSlotScript());
        _mySlots.Add(slot);
        slot.SetupRecordSlot(entry);
        slot.SiblingIndex = 0;
    }

    public void RemoveMySlots()
    {
        _mySlots.ForEach(slot => slot.Hidden().Destroy());
        _mySlots.Clear();
    }

    public void SortCollection(bool cycleFilter)
    {
        if (!StoreMenu.Instance.BackDisabled)
        {
            _currentFilter = cycleFilter ? _currentFilter.Next() : CollectionFilter.Level;
            ApplyFilter(_stockData);
        }
    }

    public void DisableAllButtons() => _mySlots.ForEach(slot => slot.Button.Interactable = false);

    /// <summary>Leaves only the slot that was added last, which is the one-off record.</summary>
    public void DisableOtherButFreebieButtons()
    {
        DisableAllButtons();
        _mySlots.LastOrDefault()?.Button.Interactable = true;
    }

    // Levels are no reason to buy, so in the store the first filter sorts by stock.
    private void ApplyFilter(List<RecordStoreItemAndStockAmount> entries)
    {
        var isByStock = _currentFilter == CollectionFilter.Level;
        _filterButton.Label.Text = isByStock ? CollectionSorting.Caption("Terms/Amount") : _currentFilter.Caption();
        SetSortedOrder(entries.OrderByDescending(entry =>
            isByStock ? entry.StockAmount : _currentFilter.KeyOf(UpgradeHandler.Instance.GetUpgradeableRecord(entry.Record))));
    }

    private void SetSortedOrder(IEnumerable<RecordStoreItemAndStockAmount> sorted)
    {
        foreach (var (place, entry) in sorted.Index())
        {
            _mySlots.First(slot => slot.StoreItem.RecordItem == entry.RecordItem).SiblingIndex = place;
        }
    }

    /// <summary>Fills up the last row, or one row of an empty page.</summary>
    private void ShowPlaceholders(int entries)
    {
        var onLastRow = entries == 0 ? 0 : ((entries - 1) % _emptySlots.Length) + 1;
        foreach (var (index, placeholder) in _emptySlots.Index())
        {
            placeholder.Active = index < _emptySlots.Length - onLastRow;
        }

        _shelves.FitPlanks();
    }
}
