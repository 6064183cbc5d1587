namespace Quorvel.Game.Menus;

/// <summary>The city map: the screen that the city starts with, and the way to every other.</summary>
public sealed partial class MapMenu : SimpleMenu<MapMenu>
{
    private const float ScrollSeconds = 0.25f;

    /// <summary>Entry i is the scroll position that shows cloud i.</summary>
    private readonly float[] _fameProgressScrollToTargetPercentages = [0, 0.125f, 0.375f, 0.625f];

    private bool _initialized;

    public void OnSmallClubClicked() => OnClubPressed(Clubs.TrainwreckInn);

    public void OnClubClicked() => OnClubPressed(Clubs.ClubBlackout);

    public void OnWhereHausClicked() => OnClubPressed(Clubs.Wherehaus);

    public void OnRooftopClicked() => OnClubPressed(Clubs.Rooftop);

    public void ShowClubMenu(Clubs club)
    {
        AnalyticsHandler.ClubTapped((int)club);
        ClubMenu.Show((int)club);
    }

    public void RecordStoreClicked()
    {
        AnalyticsHandler.Instance.MainMenuItemTapped();
        StoreMenu.Show();
    }

    public void HomeClicked()
    {
        AnalyticsHandler.Instance.MainMenuItemTapped();
        HomeMenu.Show();
    }

    public void OnSettingsClicked() => SettingsMenu.Show();

    public void OnChallengesPressed() => ChallengesMenu.Show();

    public void OnHauntedHouseClicked() => CityStory.TellHauntedHouse();

    public override void OnBackPressed() => App.Quit();

    /// <summary>Shows the controls that the tutorial keeps out of the way, once it is over.</summary>
    public void SetupMapUi()
    {
        _buttonToEnableAfterTutorial.ForEach(control => control.Active = Save.IsPastTutorial);
        _topBar.RefreshPlusIcons();
    }

    public void MoveMapToNextUnlock() => MoveMapToStep(Save.GetUnlockedStep());

    /// <summary>Scrolls to one of the clouds, or to the place where it was.</summary>
    public void MoveMapToStep(int step)
    {
        var target = _fameProgressScrollToTargetPercentages[Math.Clamp(step, 0, _fameProgressScrollToTargetPercentages.Length - 1)];
        Tween.KillAll(_mapScrollRect);
        Tween.Of(_mapScrollRect, () => _mapScrollRect.NormalizedPosition, SetScrollerPosition, target, ScrollSeconds);
    }

    /// <summary>0 is the bottom of the map, 1 the top.</summary>
    public void SetScrollerPosition(float value) => _mapScrollRect.NormalizedPosition = value;

    public void DisableMapScroll() => _mapScrollRect.ScrollingEnabled = false;

    public void EnableMapScroll() => _mapScrollRect.ScrollingEnabled = true;

    public void ScrollToClub02() => _mapScrollRect.Offset = _mapScrollRect.OffsetOf(_club02Transform, alignment: 0.5f);

    protected override void OnEnable() => StartRoutine(PromoTimerUpdateLoop());

    protected override void OnStart() => Initialize();

    protected override void OnDestroy()
    {
        if (AdDroneHandler.Exists)
        {
            AdDroneHandler.Instance.CityLeft();
        }

        base.OnDestroy();
    }

    private void OnClubPressed(Clubs club)
    {
        AnalyticsHandler.Instance.MainMenuItemTapped();
        ShowClubMenu(club);
    }
}
