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

        Assert.Equal(StartupLog.Steps, LogLines.Where(StartupLog.Steps.Contains));
        Assert.Contains("Game Initialized: True", LogLines);
    }

    [Fact]
    public void TheFirstPersistentSingletonStaysAndTheLatestOtherOneWins()
    {
        using (var stage = new Stage())
        {
            stage.Scenes.Register(0, () => new SceneObject().Holding(
                new SceneObject("Kept").With(new PersistantScript()),
                new SceneObject("Copy").With(new PersistantScript()),
                new SceneObject("Earlier").With(new FpsChecker()),
                new SceneObject("Later").With(new FpsChecker())));
            stage.Scenes.Register(1, () => new SceneObject());

            stage.Scenes.Load(0);
            stage.Step(0.1);
            Assert.Equal("Later", FpsChecker.Instance.Owner.Name);
            Assert.Empty(stage.Scenes.Root.FindAll<PersistantScript>());

            stage.Scenes.Load(1);
            stage.Step(0.1);
            Assert.Equal(("Kept", true), (PersistantScript.Instance.Owner.Name, PersistantScript.Exists));
            Assert.False(FpsChecker.Exists);
        }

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
        Assert.Equal(150, App.FrameRateCap);

        Restart();
        Assert.Equal((150, true), (App.FrameRateCap, GraphicSettingsHandler.Instance.BloomEnabled));
    }
}
