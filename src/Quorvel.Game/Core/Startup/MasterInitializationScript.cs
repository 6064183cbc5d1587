/*
 * Runs from the city's start: OnStart launches Begin, which awaits InitializeGame and then
 * StartScene. The persistent InitBool carries the done flag from scene to scene, so later starts
 * pass straight to StartScene. An exception in InitializeGame also ends Begin, so neither the
 * menus nor the tutorial check is reached on that start.
 */
namespace Quorvel.Game.Core;

/// <summary>Starts the game once, and on every start of the city hands the screen to the tutorial or to the menus.</summary>
public sealed class MasterInitializationScript : Component
{
    private const string ApplicationId = "com.pellinorquayworks.QUORVEL";
    private const int SettlingFrames = 3;

    /// <summary>The start-up sequence. A step that fails ends it, and it runs again with the city's next start.</summary>
    public async Task InitializeGame()
    {
        Log.Info($"Game Initialized: {InitBool.Instance.quorvelInitialized}");
        if (InitBool.Instance.quorvelInitialized)
        {
            return;
        }

        Log.Info("Game Init started");
        // Comes before the steps that read the save, such as the sound handler, which takes its
        // switch from Save.AudioOn.
        Save.Initialize();
        Log.Info("Gamedata initialized");

        await FirebaseController.Instance.Initialize();
        Log.Info("Firebase initialized");
        FirebaseController.Instance.AuthenticateAnonymously();
        Log.Info("Firebase anonymous auth started (baseline — FB login upgrades if available)");
        FacebookController.Instance.Initialize();
        Log.Info("Facebook Initialization started (async)");
        AnalyticsHandler.Instance.Initialize();
        Log.Info("Analytics initialized");
        AnalyticsHandler.Instance.InitStarted();
        RemoteSettingsHandler.Instance.Initialize();
        Log.Info("RemoteSettings initialized");
        GraphicSettingsHandler.Instance.Initialize();
        Log.Info("GraphicsSettings initialized");
        AdsManager.Instance.InitializeAds();
        Log.Info("Ads initialized");
        InitializeAttribution();
        Log.Info("Attribution initialized");

        // Creates the listener table. Until this has run, StartListening and TriggerEvent throw,
        // so a step that uses the bus belongs below it.
        EventManager.Instance.Initialize();
        Log.Info("Eventmanager initialized");
        InterstitialController.Instance.InitializeInterstitials();
        Log.Info("Interstitials initialized");
        DialogHandler.Instance.Initialize();
        Log.Info("Dialoghandler initialized");
        TextBoxController.Instance.InitializeTextBox();
        Log.Info("Textbox initialized");
        TutorialScreensHandler.Instance.InitializeTutorialScreens();
        Log.Info("Tutorialscreens initialized");

        // The stage has brought its tweens with it.
        Log.Info("Tween initialized");
        LocalNotificationsHandler.Instance.InitializeNotifications();
        Log.Info("LocalNotificationsHandler initialized");
        SoundEffectsHandler.Instance.Initialize(testing: false);
        Log.Info("SoundsEffects initialized");
        RecordBagSetup.Instance.Initialize();
        Log.Info("RecordBagsSetup initialized");
        QuestManager.Instance.InitializeActiveQuests(force: false);
        Log.Info("QuestManager initialized");

        // Set only after the last step, so a failure above leaves it false and the next start
        // repeats the sequence from the top. Steps must therefore bear a second run, as the event
        // bus does by keeping its existing table.
        InitBool.Instance.quorvelInitialized = true;
        AnalyticsHandler.Instance.InitDone();
        Log.Info("Init Done");
    }

    public async Task StartScene()
    {
        // Not awaited: the chapter is read as soon as the call returns, even if the check is still
        // going on. In the intro, the menus stay uninitialized and the loading screen is not
        // hidden here.
        TutorialControllerV3.Instance.CheckTutorial().Forget();
        if (TutorialControllerV3.Instance.CurrentChapter == TutorialChapters.Intro)
        {
            return;
        }

        MenuManager.Instance.Initialize();
        await After(Wait.EndOfFrames(SettlingFrames));
        Stage.Current.ReleaseUnusedAssets();
        await After(Wait.EndOfFrames(SettlingFrames));

        HelperFingerScript.Instance.StopAnimations();
        LoadingUiHandler.Instance.Hide();
    }

    protected override void OnStart() => Begin().Forget();

    private static void InitializeAttribution()
    {
        // Keeps a repeated sequence from starting attribution twice.
        if (!AnalyticsHandler.Instance.AttributionInitialized)
        {
            AnalyticsHandler.Instance.StartAttribution(ApplicationId);
        }
    }

    private async Task Begin()
    {
        await InitializeGame();
        await StartScene();
    }
}
