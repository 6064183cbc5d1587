/*
 * Runs the home screen as two pages in one paged view, the record collection at index 0 and the
 * room at index 1. OnPagesMoved hands the view's position to OnScrollViewValueChanged, which
 * shifts the background and, once the view's page differs from _currentPage, updates the title and
 * announces the change. The bag button and back presses only ask the view for a page, and leave
 * _currentPage to that method.
 */
namespace Quorvel.Game.Menus;

/// <summary>The player's home: the room, and one swipe to its left the bags and the record collection.</summary>
public sealed partial class HomeMenu : SimpleMenu<HomeMenu>
{
    private const int CollectionPage = 0;
    private const int RoomPage = 1;

    /// <summary>
    /// Starts at the page that OnCreate opens, so that opening the menu doesn't count as a swipe.
    /// </summary>
    private int _currentPage = RoomPage;
    private float _bgRightSideMax;
    private bool _backDisabled;

    public static void OpenInfo(UpgradeableRecord record) => InfoMenu.Show(record);

    public static void OnMusicButtonPressed() => SpotifyMusicMenu.Show();

    public void RecordBagButtonClicked() => _mainPagedView.ChangePage(CollectionPage);

    public void OpenDebugPromptDialog()
    {
        _debugDialog.Active = true;
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }

    public void OpenDebug()
    {
        _debugDialog.Active = false;
        DebugMenu.Show();
    }

    public void OnScrollViewValueChanged(Vector2 value)
    {
        // Runs from _bgRightSideMax at position 0 to no offset at 1: with a maximum of 960,
        // position 0.25 gives 720.
        _backgroundTransform.LocalPosition = _backgroundTransform.LocalPosition with { X = (1 - value.X) * _bgRightSideMax };
        if (_mainPagedView.CurrentPage == _currentPage)
        {
            return;
        }

        _currentPage = _mainPagedView.CurrentPage;
        _page.Title.Text = Localize(_currentPage == RoomPage ? RoomTitle : CollectionTitle);
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Swipe);
        if (_currentPage == CollectionPage)
        {
            EventManager.TriggerEvent(Events.HomeRecordCollectionOpened);
        }
    }

    /// <summary>
    /// Undoes one layer per press: the debug dialog first, then the collection page, then the menu
    /// itself.
    /// </summary>
    public override void OnBackPressed()
    {
        if (_backDisabled)
        {
            Kit.Refuse(_page.BackButton);
            return;
        }

        if (_debugDialog.Active)
        {
            _debugDialog.Active = false;
        }
        else if (_currentPage == CollectionPage)
        {
            _mainPagedView.ChangePage(RoomPage);
            SoundEffectsHandler.PlaySound(SoundEffects.UI_Click_Neutral);
        }
        else
        {
            SoundEffectsHandler.PlaySound(SoundEffects.UI_Door);
            SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_city);
            Close();
            EventManager.TriggerEvent(Events.HomeClosed);
        }
    }

    /// <summary>Leaves the player nothing to press but the record that was acquired last.</summary>
    public void DisableForTutorial()
    {
        // OnBackPressed checks this itself, so a call that doesn't come through the button is
        // refused too.
        _backDisabled = true;
        _mainPagedView.ScrollingEnabled = _collectionScrollView.ScrollingEnabled = false;
        // Of three records, the first two are switched off and the third stays pressable.
        foreach (var control in _collectedList.SkipLast(1).Concat<Element>([_page.BackButton, _room, .. _bags]))
        {
            control.Interactable = false;
        }
    }

    protected override void OnEnable()
    {
        PopulateCollection();
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_home);
        EventManager.TriggerEvent(Events.HomeOpened);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bgRightSideMax = (_backgroundTransform.Frame.Size.X - Canvas.Frame.Size.X) / 2;
        _mainPagedView.ChangePage(RoomPage, animate: false);
    }

    private void OnPagesMoved() => OnScrollViewValueChanged(new Vector2(_mainPagedView.NormalizedPosition, 0));
}
