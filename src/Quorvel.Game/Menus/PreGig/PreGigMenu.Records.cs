/*
 * UpdateRecordsInView makes the collection's items and fills the bags from the stored ones; after
 * that, moving a record changes only the items on screen. ClickedOnRecord takes two presses for a
 * move: the first selects an item, the second swaps its record with another's through
 * ReplaceRecord. UpdateBags finally writes the slots back to the store.
 */
namespace Quorvel.Game.Menus;

// The collection and the bags, and moving records between them.
public sealed partial class PreGigMenu
{
    private readonly List<CollectionItemScript> _ownedRecords = [];
    /// <summary>
    /// The very list that the bags were filled from. UpdateBags compares references, so it notices
    /// when the store has come to hold another one.
    /// </summary>
    private IReadOnlyList<RecordDefinition?[]> _bagsInView = [];
    private CollectionItemScript? _currentlyHighlightedCollectionItem;
    private CollectionFilter _currentFilter;
    private bool _showsStats = true;

    private IEnumerable<CollectionItemScript> BagItems => _bags.SelectMany(bag => bag.Slots);

    /// <summary>
    /// Evaluated afresh on each use, so it follows the items that are added to the collection or
    /// removed from it.
    /// </summary>
    private IEnumerable<CollectionItemScript> AllItems => BagItems.Concat(_ownedRecords);

    public void ClickedOnRecord(CollectionItemScript lastClickedCollectionItem)
    {
        var (selected, clicked) = (_currentlyHighlightedCollectionItem, lastClickedCollectionItem);
        // Pressing the selected item again drops the selection, and pressing any other makes that
        // one the target. With nothing selected, an item needs a record to be picked up, so an
        // empty slot can receive a record but cannot start a move.
        if (selected == clicked)
        {
            Select(null);
        }
        else if (selected is not null)
        {
            ReplaceRecord(selected, clicked);
            EventManager.TriggerEvent(Events.PregigRecordMovedToBag);
        }
        else if (clicked.Record is not null)
        {
            Select(clicked);
            EventManager.TriggerEvent(Events.PregigRecordSelected);
        }
    }

    public void SortCollection(bool cycleFilter)
    {
        // Without cycling, the filter goes back to Level, which is how the list starts after each
        // reload.
        _currentFilter = cycleFilter ? _currentFilter.Next() : CollectionFilter.Level;
        ApplyFilter();
    }

    public void ToggleStats(bool show)
    {
        _showsStats = show;
        foreach (var item in AllItems)
        {
            item.ToggleStats(show);
        }
    }

    private void UpdateRecordsInView()
    {
        // The selection may point to one of the items that are destroyed next.
        _currentlyHighlightedCollectionItem = null;
        _recordsOwnedParent.DestroyChildren();
        _ownedRecords.Clear();
        foreach (var record in RecordBank.Instance.GetRecordsNotInBags())
        {
            var owned = UpgradeHandler.Instance.GetUpgradeableRecord(record);
            _ownedRecords.Add(_recordsOwnedParent.AddChild(new CollectionItemScript(CollectionItemScript.MenuType.PreGigMenu, owned)));
        }

        _bagsInView = RecordBagSetup.Instance.GetRecordBags();
        foreach (var (index, records) in _bagsInView.Index())
        {
            _bags[index].PopulateBag(records, index);
        }

        // Order and stats are applied after the filling, since the collection's items have just
        // been created and have neither yet.
        SortCollection(cycleFilter: false);
        ToggleStats(_showsStats);
        _emptyCollectionHint.Active = _ownedRecords.Count == 0;
        if (!Save.IsPastTutorial)
        {
            _ownedRecords.FirstOrDefault()?.Add(new HighlightableUiObjectScript(HighlightableUiObjects.PregigCollectionButton));
        }
    }

    private void ApplyFilter()
    {
        _filterButtonText.Text = _currentFilter.Caption();
        // Needs a record in each item. ReplaceRecord keeps to this by removing a collection item
        // that a move has left empty.
        _currentFilter.Arrange(_ownedRecords, item => item.Record!);
    }

    /// <summary>Marks the item and offers every other as its target; null clears it all.</summary>
    private void Select(CollectionItemScript? selected)
    {
        _currentlyHighlightedCollectionItem = selected;
        foreach (var item in AllItems)
        {
            item.ToggleSelectedIndicator(item == selected);
            if (selected is null || item == selected)
            {
                item.HideClickableIndication();
            }
            else
            {
                item.ShowClickableIndication();
            }
        }
    }

    private void ReplaceRecord(CollectionItemScript selected, CollectionItemScript target)
    {
        // The second half of a double click would pick the record up again.
        Stage.Current.Interface.GuardAgainstDoubleClick();
        Select(null);
        (target.Record, selected.Record) = (selected.Record, target.Record);
        ShowLanding(target);
        ShowLanding(selected);
        // Moving from the collection into an empty slot swaps a null back, and the item that is
        // left without a record goes away. If the slot held a record, that record takes over the
        // item instead. An emptied bag slot stays, as it is a place to fill.
        if (selected is { Record: null, InBag: false })
        {
            _ownedRecords.Remove(selected);
            selected.Hidden().Destroy();
            _emptyCollectionHint.Active = _ownedRecords.Count == 0;
        }

        Array.ForEach(_bags, bag => bag.ShowFillment());
        // Comes after the swap, because the check reads the records from the slots.
        CheckBags();
    }

    private void UpdateBags()
    {
        // A cloud copy that was adopted meanwhile has bags of its own, and may not own the records in these.
        if (_bagsInView != RecordBagSetup.Instance.GetRecordBags())
        {
            return;
        }

        // Between the two bags' writes, a record that changed bags would be in both or in neither.
        using var write = GameDataHandler.Instance.AsOneWrite();
        foreach (var bag in _bags)
        {
            // Empty slots are passed on as null, so the records keep their positions in the bag.
            RecordBagSetup.Instance.ReplaceAllRecords([.. bag.Slots.Select(slot => slot.Record?.Record)], bag.BagIndex);
        }
    }
}
