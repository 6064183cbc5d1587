namespace Quorvel.Game.Core;

/// <summary>Starts a scene for trying screens out: the sound on whatever the save says, then the scene's first screen.</summary>
public sealed class TestingInit : Component
{
    public static SceneObject BuildScene() => new SceneObject("Testing").With(new MenuManager(SceneMenus.Testing), new TestingInit());

    protected override void OnStart()
    {
        SoundEffectsHandler.Instance.Initialize(testing: true);
        MenuManager.Instance.Initialize();
    }
}
