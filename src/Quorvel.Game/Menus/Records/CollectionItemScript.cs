/*
 * A tappable slot that redraws itself whenever its Record is assigned, showing either the record
 * or an empty look. The constructor sets the screen type, builds the elements and only then
 * assigns the record, because the setter runs SetupItem on those elements. A tap goes to
 * PreGigMenu before a gig and to InfoMenu at home. The screen type also decides whether the stats,
 * badge and arrow can appear.
 */
namespace Quorvel.Game.Menus;

/// <summary>A slot of a bag or of the pre-gig collection, with a record in it or without.</summary>
public sealed partial class CollectionItemScript : Button
{
    private readonly MenuType _myMenuType;
    private readonly HighlightableUiObjectScript _emptySlotTarget = new(HighlightableUiObjects.PregigBagButton) { Enabled = false };

    public CollectionItemScript(MenuType menuType, UpgradeableRecord? record)
        : base(null)
    {
        (_myMenuType, Clicked, GreysWhenOff) = (menuType, RecordClicked, false);
        this.WithClickSound().Build();
        Record = record;
    }

    /// <summary>The screen that a slot is on. At home it is small, and shows little more than the sleeve.</summary>
    public enum MenuType
    {
        HomeMenu,
        PreGigMenu,
    }

    public UpgradeableRecord? Record
    {
        get;
        set
        {
            // Setting the same record again also redraws the slot, and each assignment removes the
            // clickable sign.
            field = value;
            SetupItem();
        }
    }

    /// <summary>
    /// Set by an initializer after the constructor has already run SetupItem, so SetupItem cannot
    /// rely on it.
    /// </summary>
    public bool InBag { get; init; }

    public void SetupItem()
    {
        HideClickableIndication();
        _emptySlotTarget.Enabled = _emptyLook.Active = Record is null;
        _dataParent.Active = Record is not null;
        Name = Record?.Record.Slug ?? "EmptySlot";
        // An empty slot stops here. The previous record's picture and texts remain in the
        // elements, hidden with _dataParent.
        if (Record is not { Record: var definition } owned)
        {
            return;
        }

        _picture.Show(definition);
        _levelBadge.Show(owned);
        _typeDisc.ShowType(definition);
        _reachDisc.Show(definition);
        _impactDisc.Show(definition);
        (_reachText.Text, _impactText.Text) = ($"{owned.Reach()}", $"{owned.Impact()}");
        ShowUpgradeArrow(owned);
    }

    public void ShowClickableIndication()
    {
        // A plus on an empty slot and a swap sign on a filled one, chosen at the time of the call.
        _clickableIndiImage.Sprite = Record is null ? InsertSprite : ReplaceSprite;
        (_clickableIndiParent.Active, _getRecordsLabel.Alpha) = (true, 0);
    }

    /// <summary>
    /// Uses Alpha because the label's Active already records whether the screen has the label at
    /// all.
    /// </summary>
    public void HideClickableIndication() => (_clickableIndiParent.Active, _getRecordsLabel.Alpha) = (false, 1);

    public void ToggleSelectedIndicator(bool show) => _selectedImage.Active = show;

    public void ToggleStats(bool show) => _statsContainer.Active = show && _myMenuType == MenuType.PreGigMenu;

    /// <summary>
    /// Before a gig the slot itself is passed on, so empty ones count too. At home an empty slot
    /// does nothing.
    /// </summary>
    public void RecordClicked()
    {
        if (_myMenuType == MenuType.PreGigMenu)
        {
            PreGigMenu.Instance.ClickedOnRecord(this);
        }
        else
        {
            UpgradeArrowClicked();
        }
    }

    public void UpgradeArrowClicked()
    {
        if (Record is not null)
        {
            InfoMenu.Show(Record);
        }
    }

    private void ShowUpgradeArrow(UpgradeableRecord owned)
    {
        // All three conditions must hold. Otherwise the badge takes the arrow's place before a
        // gig, and at home neither shows.
        _arrowButton.Active = _myMenuType == MenuType.PreGigMenu
            && UpgradeHandler.Instance.CanUpgrade(owned)
            && Save.IsPastTutorial;
        _levelBadge.Active = !_arrowButton.Active && _myMenuType == MenuType.PreGigMenu;
        if (_arrowButton.Active)
        {
            _arrowImage.SetUpUpgradeArrowColors(owned);
            _arrowImage.BounceArrow();
        }
    }
}
