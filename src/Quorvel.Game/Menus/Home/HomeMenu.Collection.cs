/*
 * Rebuilds the collection page from the record catalogue and the saved record IDs.
 * PopulateCollection splits the catalogue into owned and missing records, replaces the tiles of
 * both grids and refreshes the totals. It sorts last, since SortCollection arranges the tiles in
 * _collectedList.
 */
namespace Quorvel.Game.Menus;

// The page with the bags, the owned records and the missing ones.
public sealed partial class HomeMenu
{
    private readonly List<HomeMenuCollectionItemScript> _collectedList = [];
    private CollectionFilter _currentFilter;

    public void RefreshCollection() => PopulateCollection();

    public void PopulateCollection()
    {
        var catalogue = RecordBank.Instance.GetRecords();
        // Single throws if a saved ID matches no record or more than one.
        var owned = Save.PlayerData.RecordIDs.ConvertAll(id => catalogue.Single(record => record.RecordID == id));
        PopulateBags();
        PopulateOwned(owned);
        PopulateMissing([.. catalogue.Except(owned)]);
        _collectedAmountsText.Text = $"{owned.Count} / {catalogue.Count}";
        // The power is summed up from the tiles, so PopulateOwned has to run before this.
        _powerLevelText.Text = $"{SupportClass.CalculatePowerLevel(_collectedList.Select(tile => tile.MyRecord))}";
        _upgradeBadge.CheckNotification();
        SortCollection(cycleFilter: false);
    }

    public void SortCollection(bool cycleFilter)
    {
        // While back is disabled, the filter, the order and the caption stay as they are.
        if (_backDisabled)
        {
            return;
        }

        // A refresh goes back to Level, and only the sort button moves on to the next filter.
        _currentFilter = cycleFilter ? _currentFilter.Next() : CollectionFilter.Level;
        _currentFilter.Arrange(_collectedList, tile => tile.MyRecord);
        _filterButtonText.Text = _currentFilter.Caption();
    }

    private void PopulateBags()
    {
        foreach (var (index, records) in RecordBagSetup.Instance.GetRecordBags().Index())
        {
            // There must be at least as many bag views as record bags, or the index runs out of
            // range.
            _bags[index].PopulateBag(records, index);
        }
    }

    private void PopulateOwned(List<RecordDefinition> owned)
    {
        _collectedParent.DestroyChildren();
        // The list is cleared along with the grid, or sorting would still handle destroyed tiles.
        _collectedList.Clear();
        foreach (var record in owned)
        {
            var tile = new HomeMenuCollectionItemScript();
            tile.SetupItem(record);
            _collectedList.Add(_collectedParent.AddChild(tile));
        }
    }

    private void PopulateMissing(List<RecordDefinition> missing)
    {
        _notCollectedParent.DestroyChildren();
        _notCollectedHeading.Active = missing.Count > 0;
        missing.ForEach(record => _notCollectedParent.AddChild(MissingSleeve(record)));
    }
}
