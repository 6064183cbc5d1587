namespace Quorvel.Game.Metagame;

/// <summary>The store's screen: records, gems and bundles on three tabs.</summary>
public sealed partial class StoreMenu : SimpleMenu<StoreMenu>
{
    public const int RecordsPage = 0;
    public const int GemsPage = 1;
    public const int BundlesPage = 2;

    private const float SecondsBeforePageTurn = 0.25f;

    private readonly Store _store = new();

    /// <summary>The tutorial's lock on the back key, the tabs' highlight and the sorting.</summary>
    public bool BackDisabled
    {
        get;
        set
        {
            field = value;
            _page.BackButton.Interactable = !value;
        }
    }

    /// <summary>A short cut to one of the tabs. It leads nowhere during the tutorial, or while the store is open.</summary>
    public static void ShowAt(int page)
    {
        if (!Exists && Save.IsPastTutorial)
        {
            Show();
            Instance.TurnTo(page).Forget();
        }
    }

    public override void OnBackPressed()
    {
        if (_store.BuyDialog.Owner.Active)
        {
            return;
        }

        if (BackDisabled)
        {
            Kit.Refuse(_page.BackButton);
        }
        else
        {
            TutorialBack();
        }
    }

    /// <summary>Leaves the store, whatever is locked or open.</summary>
    public void TutorialBack()
    {
        _store.BuyDialog.CloseDialog();
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_city);
        base.OnBackPressed();
        EventManager.TriggerEvent(Events.StoreClosed);
    }

    public void TutorialDisable()
    {
        BackDisabled = true;
        _tabsPagedView.ScrollingEnabled = false;
        _naviBarHandler.Owner.Active = false;
    }

    public void TutorialEnable() => BackDisabled = false;

    public void ChangePage(int targetPage) => _tabsPagedView.ChangePage(targetPage);

    public void OnPageScrollValueChanged()
    {
        if (!BackDisabled)
        {
            _naviBarHandler.HighlightPageButton(_tabsPagedView.CurrentPage);
        }
    }

    protected override void OnStart()
    {
        _store.SetupStore();
        LateStart().Forget();
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_record_store);
        EventManager.TriggerEvent(Events.StoreOpened);
    }

    private async Task LateStart()
    {
        await After(Wait.EndOfFrames(2));
        OnPageScrollValueChanged();
    }

    private async Task TurnTo(int page)
    {
        await After(Wait.Seconds(SecondsBeforePageTurn));
        ChangePage(page);
    }
}
