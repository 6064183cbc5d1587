namespace Quorvel.Game;

/// <summary>Puts the game on a stage: the managers that live for the whole run, the scenes, and the first load.</summary>
public static class QuorvelGame
{
    public const string Title = "Quorvel";

    // Shorter than the half second after which a gig's records leave their bags: the tutorial must be in time to hold them back.
    private const float LoadingFadeSeconds = 0.4f;

    /// <param name="content">The catalogue, if it has been read already.</param>
    public static Stage Boot(StageOptions options, OnlineServices services, Catalogue? content = null)
    {
        var stage = new Stage(options);
        try
        {
            Localizer.Load(Path.Combine(App.ContentFolder, "text"));
            RichText.NumberedSprites = ["icons/music-note", "icons/quote-open", "icons/star", "icons/quote-close"];
            ThreadSafeRandom.Reseed(options.Seed);
            stage.Scenes.Persistent.AddChild(PersistentManagers(content ?? Catalogue.Load(App.ContentFolder), services));
            CheckTuningOfScenes();
            services.CheckContent?.Invoke();
            RegisterScenes(stage.Scenes);
            stage.Scenes.Load((int)Scenes.City);
            return stage;
        }
        catch
        {
            stage.Dispose();
            throw;
        }
    }

    private static SceneObject PersistentManagers(Catalogue content, OnlineServices services) => new SceneObject("Managers").Holding(
    [
        new SceneObject("Content").With(
            new MasterCatalog(content),
            new StartingItems(content),
            new RecordBank(content.Records),
            new RecordValues(content.RecordStats),
            new UpgradeHandler(content.Upgrades),
            new LocalizationGlobalParameters()),
        new SceneObject("Game state").With(
            new InitBool(),
            new EventManager(),
            new GameDataHandler(content),
            new GigSetupHandler(content.Gigs, content.Career.FameToUnlockClubs),
            new RecordBagSetup(),
            new QuestManager(content.Quests),
            new GraphicSettingsHandler()),
        new SceneObject("Online services").With(services.CreateManagers(content.Store)),
        new SceneObject("Sound effects").With(new SoundEffectsHandler(SoundEffect.FindAll())),
        new SceneObject("Interface").With(
            new SceneLoader(),
            new LoadingUiHandler { ShowDuration = LoadingFadeSeconds },
            new DialogHandler(),
            new TextDataUpdater()),
        new SceneObject("Tutorial").With(
            new HelperFingerScript(),
            new TextBoxController(),
            new TutorialScreensHandler(),
            new TutorialControllerV3(content.Tutorial)),
    ]);

    // Each scene reads its own values as it is built, where a fault would only leave the loading screen up.
    private static void CheckTuningOfScenes()
    {
        MapTuning.Load();
        CrowdTuning.Load();
        DeckTuning.Load();
        MixingTuning.Load();
        RecordBagTuning.Load();
        ScoreTuning.Load();
    }

    private static void RegisterScenes(SceneDirector scenes)
    {
        scenes.Register((int)Scenes.City, () => new SceneObject("City")
            .With(new MenuManager(SceneMenus.City), new ClickBlockerController(), new MasterInitializationScript()));
        scenes.Register((int)Scenes.Club, ClubScene.Build);
        scenes.Register((int)Scenes.LatencyAdjust, DelayAdjustmentController.BuildScene);
        scenes.Register((int)Scenes.IntroScene, IntroScene.Build);
        scenes.Register((int)Scenes.Loading, LoadingSceneController.BuildScene);
    }
}
