/*
 * Checks the start-up sequence, what it does after a failed step, and two things it relies on:
 * singletons and graphics settings. Most tests use the game of CoreRig; the failure test builds
 * its own GameDriver to replace a service, and the singleton test needs only a bare Stage. The log
 * is the main evidence, compared with StartupLog.Steps.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class StartupTests : CoreRig
{
    [Fact]
    public void TheSequenceLogsItsStepsInOrderAndRunsOnce()
    {
        Start();
        Game.Run(1);

        Game.Stage.Scenes.Load((int)Scenes.City);
        Game.Run(1);

        // The filter keeps repeats, so a second run caused by loading the city again would make
        // the list too long.
        Assert.Equal(StartupLog.Steps, LogLines.Where(StartupLog.Steps.Contains));
        Assert.Contains("Game Initialized: True", LogLines);
    }

    [Fact]
    public void AFailedStepKeepsTheLoadingScreenUpAndTheNextStartOfTheCityRunsTheSequenceAgain()
    {
        File.WriteAllText(SavePath, SaveWith("\"Playtime\": 0"));
        var failures = 1;
        var options = new DriverOptions
        {
            DataFolder = Path.GetDirectoryName(SavePath),
            Services = services => services with { Attribution = new Failing(services.Attribution, () => failures-- > 0) },
        };
        using var game = new GameDriver(options);

        // The driver reports an error in the game as a PlaytestFailure with the real exception
        // inside.
        Assert.IsType<IOException>(Assert.Throws<PlaytestFailure>(() => game.Run(1)).InnerException);
        // Running on shows that the sequence does not pick itself up: it stays uninitialized,
        // behind the loading screen, until the city is loaded again.
        game.Run(3);
        Assert.False(InitBool.Instance.quorvelInitialized);
        Assert.True(LoadingUiHandler.Instance.IsUp);
        Assert.Empty(MenuManager.Instance.OpenMenus);
        Assert.DoesNotContain("Attribution initialized", game.LogEntries.Select(entry => entry.Message));

        game.Stage.Scenes.Load((int)Scenes.City);
        game.WaitForScene();
        var lines = game.LogEntries.Select(entry => entry.Message).ToList();
        Assert.Equal(2, lines.Count(line => line == "Game Initialized: False"));
        // Starts after the last "Game Initialized: False", which is why the first step is left out
        // of the comparison.
        var secondRun = lines[(lines.LastIndexOf("Game Initialized: False") + 1)..];
        Assert.Equal(StartupLog.Steps[1..], secondRun.Where(StartupLog.Steps.Contains));
        Assert.True(MenuManager.Instance.TopMenu is MapMenu);
    }

    [Fact]
    public void ATutorialAtItsIntroKeepsTheMenusShutAndTheLoadingScreenUp()
    {
        Restart();

        var (scene, chapter) = ((Scenes)Game.Stage.Scenes.ActiveIndex, TutorialControllerV3.Instance.CurrentChapter);
        Assert.Equal((Scenes.City, TutorialChapters.Intro), (scene, chapter));
        Assert.Empty(MenuManager.Instance.OpenMenus);
        // No menu may open and the screen stays up, as the intro chapter of the tutorial has yet
        // to take over.
        Assert.True(LoadingUiHandler.Instance.IsUp);
    }

    [Fact]
    public void TheFirstPersistentSingletonStaysAndTheLatestOtherOneWins()
    {
        using (var stage = new Stage())
        {
            // Two of each kind, so that the rules show side by side: of the persistent pair the
            // first stays, of the other pair the last becomes the Instance.
            stage.Scenes.Register(0, () => new SceneObject().Holding(
                new SceneObject("Kept").With(new PersistantScript()),
                new SceneObject("Copy").With(new PersistantScript()),
                new SceneObject("Earlier").With(new FpsChecker()),
                new SceneObject("Later").With(new FpsChecker())));
            stage.Scenes.Register(1, () => new SceneObject());

            stage.Scenes.Load(0);
            stage.Step(0.1);
            Assert.Equal("Later", FpsChecker.Instance.Owner.Name);
            // "Kept" has left the scene for the persistent one and "Copy" is gone, so none is
            // found under the root. That is also why "Kept" outlives the next load, while
            // FpsChecker goes with its scene.
            Assert.Empty(stage.Scenes.Root.FindAll<PersistantScript>());

            stage.Scenes.Load(1);
            stage.Step(0.1);
            Assert.Equal(("Kept", true), (PersistantScript.Instance.Owner.Name, PersistantScript.Exists));
            Assert.False(FpsChecker.Exists);
        }

        // Disposing the stage clears the static Instance, so nothing is carried over to another
        // stage.
        Assert.Null(PersistantScript.Instance);
    }

    [Fact]
    public void AGraphicsLevelIsAppliedAndSavedUnlessATesterHasTakenOver()
    {
        Start();
        Assert.Equal((110, false), (App.FrameRateCap, GraphicSettingsHandler.Instance.BloomEnabled));

        GraphicSettingsHandler.Instance.SetGraphicSettings(GraphicsSettingsStates.High);
        GraphicSettingsHandler.Instance.DebugSettings = true;
        GraphicSettingsHandler.Instance.SetGraphicSettings(GraphicsSettingsStates.Low);
        // With DebugSettings on, the change to Low is ignored, so the cap stays at the 150 of
        // High. The restart below shows that High was also what got saved.
        Assert.Equal(150, App.FrameRateCap);

        Restart();
        Assert.Equal((150, true), (App.FrameRateCap, GraphicSettingsHandler.Instance.BloomEnabled));
    }

    /// <summary>An attribution service that cannot be started while <paramref name="fails"/> says so.</summary>
    private sealed class Failing(IAttribution service, Func<bool> fails) : IAttribution
    {
        public void Start(string developerKey, string applicationId)
        {
            if (fails())
            {
                throw new IOException("The attribution service is out of reach.");
            }

            service.Start(developerKey, applicationId);
        }

        public void LogEvent(AnalyticsEvent reported) => service.LogEvent(reported);
    }
}
