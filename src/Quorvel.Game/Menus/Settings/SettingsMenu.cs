/*
 * Reacts to the buttons of the settings screen and keeps their look in step with the save.
 * OnEnable refreshes the name button, sound and login, then listens for login changes until
 * OnDisable. Leaving for another scene and changing the name both wait until the tutorial is done;
 * before that, the player gets a dialog instead.
 */
namespace Quorvel.Game.Menus;

/// <summary>The player's name and login, sound, graphics and language, and the way to the credits and the intro.</summary>
public sealed partial class SettingsMenu : SimpleMenu<SettingsMenu>
{
    private const int PressesToOpenDebug = 10;

    /// <summary>
    /// Lives as long as this screen object and is not cleared when the screen is disabled, so
    /// presses need not be quick or in a row.
    /// </summary>
    private int _debugPressedCount;

    public void CheckNameChangesLeft() => _nameChangeButton.Active = Save.NameChangesLeft > 0;

    /// <summary>
    /// The button shows what the handler returns from the switch, not a state tracked here.
    /// </summary>
    public void OnSoundFxButtonPressed() => ShowSoundState(SoundEffectsHandler.Instance.ToggleMute());

    public void OnFacebookLoginButtonPressed()
    {
        Stage.Current.Interface.GuardAgainstDoubleClick();
        if (Save.FacebookLoggedIn)
        {
            CloudSaveHandler.Instance.LogoutOfFacebook();
        }
        else
        {
            CloudSaveHandler.Instance.LoginToFacebook(manualLogin: true);
        }
    }

    public void OnNameChangeButtonPressed()
    {
        // The tutorial is checked first, so during it the player gets the dialog even with changes
        // left. The last case is for a button still on show after the changes ran out: it stops
        // responding instead of opening the name screen.
        if (!Save.IsPastTutorial)
        {
            TutorialGoingOn();
        }
        else if (Save.NameChangesLeft > 0)
        {
            NameChangeMenu.Show();
        }
        else
        {
            _nameChangeButton.Interactable = false;
        }
    }

    public void OnGearTuningButtonPressed() => LeaveFor(Scenes.LatencyAdjust);

    public void OnWatchIntroCinematicsButtonPressed() => LeaveFor(Scenes.IntroScene);

    public void ToggleCreditsScreen() => Toggle(_creditsScreen);

    public void ToggleLanguageScreen() => Toggle(_languageScreen);

    public void DebugOpenPressed()
    {
        // Nine presses do nothing visible. The tenth opens the debug screen and starts the count
        // again at 0, so another ten are needed to reopen it.
        if (++_debugPressedCount == PressesToOpenDebug)
        {
            _debugPressedCount = 0;
            GraphicsDebugMenu.Show();
        }
    }

    public void ReloadScene() => TutorialControllerV3.Instance.ReloadScene();

    protected override void OnEnable()
    {
        CheckNameChangesLeft();
        ShowSoundState(Save.AudioOn);
        ShowLoginState();
        // Every subscription here is matched by the removal in OnDisable. Without that, the
        // handler would hold on to a closed screen and call it, and a screen enabled twice would
        // be called twice for each change.
        CloudSaveHandler.Instance.LoginChanged += ShowLoginState;
    }

    protected override void OnDisable() => CloudSaveHandler.Instance.LoginChanged -= ShowLoginState;

    private static void Toggle(Element screen)
    {
        screen.Active = !screen.Active;
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }

    /// <summary>
    /// The shared gate for every button that loads another scene, so that the tutorial cannot be
    /// left halfway through from here.
    /// </summary>
    private static void LeaveFor(Scenes scene)
    {
        if (Save.IsPastTutorial)
        {
            SceneLoader.Instance.LoadScene(scene);
        }
        else
        {
            TutorialGoingOn();
        }
    }

    private static void TutorialGoingOn()
    {
        Stage.Current.Interface.GuardAgainstDoubleClick();
        DialogHandler.Instance.ShowDialog(Speech.Manager("Tutorial/FinishTutorial"));
    }

    private void ShowSoundState(bool isOn)
    {
        // Only the word for the state is localized; the "SFX: " before it is the same in every
        // language.
        _sfxButton.Label.Text = "SFX: " + Localize(isOn ? "Terms/On" : "Terms/Off");
        _sfxButton.Icon.Sprite = Kit.IconSprite(isOn ? "sound-on" : "sound-off");
        _sfxButton.Color = isOn ? Palette.Accent : Palette.Raised;
    }

    private void ShowLoginState()
    {
        _facebookLoginButtonText.Text = Localize(Save.FacebookLoggedIn ? "Terms/Logout" : "Terms/Login");
        _loginHint.Text = Localize(Save.FacebookLoggedIn ? "Terms/LoggedInHint" : "Terms/LoggedOutHint");
    }
}
