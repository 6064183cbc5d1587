/*
 * Shows a bag as a fixed number of slots, with a count of the filled ones on the pre-gig screen.
 * PopulateBag throws the old slots away and makes new ones in position order, then updates the
 * count. The indicator methods pass their call on to each slot.
 */
namespace Quorvel.Game.Menus;

/// <summary>One bag: a row of slots, and how many of them are filled.</summary>
public sealed class UIBagHandler : Row
{
    private readonly CollectionItemScript.MenuType _menuType;
    private readonly List<CollectionItemScript> _recordList = [];
    private readonly Grid _itemsParent;
    private readonly Label _fillmentText = Kit.Caption(size: 30);

    public UIBagHandler(CollectionItemScript.MenuType menuType)
    {
        var isFull = menuType == CollectionItemScript.MenuType.PreGigMenu;
        (_menuType, _itemsParent) = (menuType, new Grid(BagData.SlotCount, isFull ? 22 : 8));
        var label = new Column(Kit.Icon("bag", 112), _fillmentText) { Active = isFull }.Justify(Justify.Center);
        this.Holding(label.Width(150), _itemsParent.Grow()).Gap(16);
    }

    public int BagIndex { get; private set; }

    /// <summary>One for each position of the bag, in order.</summary>
    public IReadOnlyList<CollectionItemScript> Slots => _recordList;

    public void PopulateBag(IReadOnlyList<RecordDefinition?> records, int bagIndex)
    {
        BagIndex = bagIndex;
        // The elements and the list are emptied together, so that the list holds no destroyed
        // slot.
        _itemsParent.DestroyChildren();
        _recordList.Clear();
        for (var position = 0; position < BagData.SlotCount; position++)
        {
            // A list shorter than the bag gives null for the missing positions, which become empty
            // slots; entries beyond SlotCount are ignored.
            var record = UpgradeHandler.Instance.GetUpgradeableRecord(records.ElementAtOrDefault(position));
            _recordList.Add(_itemsParent.AddChild(new CollectionItemScript(_menuType, record) { InBag = true }));
        }

        ShowFillment();
    }

    /// <summary>
    /// Counts at the time of the call. Assigning a slot's Record does not update the text, so call
    /// this afterwards.
    /// </summary>
    public void ShowFillment() => _fillmentText.Text = $"Max:\n{_recordList.Count(slot => slot.Record is not null)}/{BagData.SlotCount}";

    public void ShowClickableIndicators() => _recordList.ForEach(slot => slot.ShowClickableIndication());

    public void HideClickableIndicators() => _recordList.ForEach(slot => slot.HideClickableIndication());
}
