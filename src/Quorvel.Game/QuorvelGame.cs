namespace Quorvel.Game;

/// <summary>Puts the game on a stage: the managers that live for the whole run, the scenes, and the first load.</summary>
public static class QuorvelGame
{
    public const string Title = "Quorvel";

    public static Stage Boot(StageOptions options)
    {
        var stage = new Stage(options);
        try
        {
            stage.Scenes.Persistent.AddChild(PersistentManagers());
            RegisterScenes(stage.Scenes);
            stage.Scenes.Load(0);
            return stage;
        }
        catch
        {
            stage.Dispose();
            throw;
        }
    }

    private static SceneObject PersistentManagers() => new SceneObject("Managers").Holding(
    [
    ]);

    private static void RegisterScenes(SceneDirector scenes)
    {
        scenes.Register(0, () => new SceneObject("City"));
    }
}
