/*
 * Takes the menu from opening to the start of the gig. Show opens it and then stores the choice of
 * gig, while OnEnable loads the records before the facts, because the bag checks read the slots.
 * Repacking reaches the store only when SubmitChoice or OnDisable calls UpdateBags. For the
 * tutorial, ShowTutorialInfo locks the controls, and the Enable methods then release some of the
 * records.
 */
namespace Quorvel.Game.Menus;

/// <summary>The last screen before a gig: the gig's facts, and the bags to pack for it.</summary>
public sealed partial class PreGigMenu : Menu<PreGigMenu>
{
    private GigSetupDefinition? _myGigSetup;
    private DifficultyLevel _selectedDifficultyLevel;
    private bool _challenge;
    private ChallengeType _challengeType;
    private bool _disableBack;

    public static void Show(GigSetupDefinition? setup, DifficultyLevel selectedDifficultyLevel, bool challenge, ChallengeType challengeType)
    {
        Open();
        var menu = Instance;
        // A null setup keeps the gig that was set before; difficulty and challenge are replaced in
        // either case.
        menu._myGigSetup = setup ?? menu._myGigSetup;
        (menu._selectedDifficultyLevel, menu._challenge, menu._challengeType) = (selectedDifficultyLevel, challenge, challengeType);
        // Has to follow the assignments, as an update made while opening could only show the
        // earlier choice.
        menu.UpdateGigInfoUi();
    }

    public static void Hide() => Close();

    public static void GoToStore(int page) => StoreMenu.ShowAt(page);

    public void SubmitChoice()
    {
        Stage.Current.Interface.GuardAgainstDoubleClick();
        // Written before the event and the scene change, so that what follows can find the bags as
        // they were packed.
        UpdateBags();
        EventManager.TriggerEvent(Events.PregigStartClicked);

        // The tutorial starts its gigs by itself.
        if (Save.IsPastTutorial && _myGigSetup is not null)
        {
            GigSetupHandler.Instance.SelectGig(_myGigSetup, _selectedDifficultyLevel, _challenge, _challengeType);
            SceneLoader.Instance.LoadScene(Scenes.Club);
        }
    }

    public override void OnBackPressed()
    {
        if (_disableBack)
        {
            Kit.Refuse(_page.BackButton);
        }
        else
        {
            Close();
        }
    }

    public void ShowTutorialInfo()
    {
        _tutorialRecordsAnim.Active = _disableBack = true;
        _page.Header.Interactable = _collectionTools.Interactable = false;
        DisableAllRecordButtons();
    }

    /// <summary>
    /// Ends the highlight only; the back button, the header and the collection's tools stay locked.
    /// </summary>
    public void HideTutorialInfo() => _tutorialRecordsAnim.Active = false;

    public void DisableAllRecordButtons() => SetInteractable(AllItems, false);

    /// <summary>
    /// Affects the items that exist at the time of the call; a reload of the collection creates new
    /// ones.
    /// </summary>
    public void EnableCollectionButtons() => SetInteractable(_ownedRecords, true);

    /// <summary>Opens the second bag but for its first slot, which holds the record that the tutorial had the player buy.</summary>
    public void EnableBagButtons() => SetInteractable(_bags[1].Slots.Skip(1), true);

    protected override void OnEnable()
    {
        EventManager.StartListening(Events.InsightsViewClosed, OnRecordInfoClosed);
        UpdateRecordsInView();
        UpdateGigInfoUi();
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(Events.InsightsViewClosed, OnRecordInfoClosed);
        // Saves the packing when the player leaves without starting the gig.
        UpdateBags();
    }

    private static void SetInteractable(IEnumerable<CollectionItemScript> items, bool isInteractable)
    {
        foreach (var item in items)
        {
            item.Interactable = isInteractable;
        }
    }

    private void OnRecordInfoClosed()
    {
        Select(null);
        foreach (var item in AllItems)
        {
            item.SetupItem();
        }

        // Levels may have changed in the record's view, which would leave the order by level out
        // of date. Under another filter the order is left alone.
        if (_currentFilter == CollectionFilter.Level)
        {
            ApplyFilter();
        }

        // Measures the bags again, since their power depends on the records in them.
        UpdateGigInfoUi();
    }
}
