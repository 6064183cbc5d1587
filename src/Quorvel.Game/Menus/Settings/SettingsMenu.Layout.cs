/*
 * Composes the settings screen and assigns the fields that the other half of the class works with.
 * Build runs first; OnEnable then fills in what depends on the save, which is why some buttons and
 * labels are made here with empty text. The credits and the languages are not menus of their own
 * on the stack but hidden elements of this screen, switched by the toggle methods.
 */
namespace Quorvel.Game.Menus;

public sealed partial class SettingsMenu
{
    private const float Gap = 24;

    private LipButton _sfxButton = null!;
    private LipButton _nameChangeButton = null!;
    private Label _facebookLoginButtonText = null!;
    private Label _loginHint = null!;
    private Element _creditsScreen = null!;
    private Element _languageScreen = null!;

    /// <summary>
    /// The two sheets are siblings of the page, not children, so each can be shown or hidden
    /// without touching it. The method that opens a sheet is also its close action, since it only
    /// flips the sheet's state.
    /// </summary>
    protected override Element Build() => new(
        Kit.Page("Terms/Settings", OnBackPressed, Profile(), Options(), Signature().Grow()),
        Credits.Create(ToggleCreditsScreen).Hidden().As(out _creditsScreen),
        Languages().Hidden().As(out _languageScreen));

    private static Grid GraphicsLevels()
    {
        // One group shared by the three toggles makes them a single choice. A group made inside
        // Level would leave each toggle on its own.
        var levels = new ToggleGroup();
        return new Grid(3, 16, Level(GraphicsSettingsStates.Low), Level(GraphicsSettingsStates.Mid), Level(GraphicsSettingsStates.High));

        Toggle Level(GraphicsSettingsStates level) => GraphicsSettingsSelectionScript.Create(level, levels);
    }

    private Box Profile()
    {
        var portrait = Kit.Well(Kit.Glow(Palette.Accent, 380), new Image("portraits/dj").Height(216).Anchor(Align.Bottom, y: -3));
        // A long name takes a second line rather than shrinking out of sight.
        var name = Kit.Number(size: 60).Literal().AlignLeft().Wrapping();
        name.With(new UpdateTextElement(TextFieldType.DjName));
        var login = Kit.SecondaryButton("", OnFacebookLoginButtonPressed, icon: "user").Width(400).Named("Login");
        // The login button starts without text. ShowLoginState writes "Terms/Logout" or
        // "Terms/Login" through this reference, now and whenever the login changes.
        _facebookLoginButtonText = login.Label;
        return Kit.Panel(
            new Row(
                portrait.Size(230).Masked(),
                new Column(Kit.Caption("Terms/NameTitle", 34).AlignLeft(), name).Grow(),
                Kit.IconButton("edit", OnNameChangeButtonPressed).Named("ChangeName").As(out _nameChangeButton)).Gap(32),
            Kit.Rule(),
            new Row(Kit.Caption(size: 34).AlignLeft().Grow().As(out _loginHint), login).Gap(Gap));
    }

    /// <summary>
    /// The sound button gets its text, icon and colour from ShowSoundState, so the empty text and
    /// "sound-on" given here last only until OnEnable.
    /// </summary>
    private Box Options() => Kit.Panel(
        Kit.Section("Terms/SettingsSound"),
        new Grid(2, Gap,
            Kit.SecondaryButton("", OnSoundFxButtonPressed, icon: "sound-on").Named("SoundEffects").As(out _sfxButton),
            Option("Terms/CalibrationTitle", OnGearTuningButtonPressed, "reach")),
        Kit.Section("Terms/SettingsGraphics"),
        GraphicsLevels(),
        Kit.Section("Terms/SettingsGame"),
        Kit.SecondaryButton("Terms/Language", ToggleLanguageScreen, icon: "globe"),
        new Grid(2, Gap,
            Option("Terms/WatchIntro", OnWatchIntroCinematicsButtonPressed, "play"),
            Option("Terms/Credits", ToggleCreditsScreen, "like")));

    private static LipButton Option(string term, Action onClick, string icon) =>
        Kit.SecondaryButton(term, onClick, icon).Set(button => button.Label.Sized(40));

    // The way to the graphics debug screen, so it neither sounds nor moves like a button.
    private Button Signature()
    {
        var version = Kit.Tag("", Palette.Raised, Palette.Text);
        version.Label.With(new VersionCheckerScript());
        var logo = new Column(new Image("brand/logo").Width(520), version).Justify(Justify.Center);
        return new Button(DebugOpenPressed, logo) { Squeeze = 0 }.Named("Signature");
    }

    /// <summary>
    /// One button for each value of the enum except Default, which OwnName would label "English"
    /// and so show a second time. A language added to the enum appears here by itself, but needs
    /// its own case in OwnName to be shown under its own name.
    /// </summary>
    private Sheet Languages() => Kit.Sheet(
        "Terms/Language",
        ToggleLanguageScreen,
        [.. Enum.GetValues<Language>().Where(language => language != Language.Default).Select(ChangeLanguage.Create)]);
}
