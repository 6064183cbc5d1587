namespace Quorvel.Game.Core;

/// <summary>The whole of the Loading scene: with the old scene gone, it frees what that used and launches the next.</summary>
public sealed class LoadingSceneController : Component
{
    public static SceneObject BuildScene() => new SceneObject("Loading").With(new LoadingSceneController());

    protected override void OnStart()
    {
        Stage.Current.ReleaseUnusedAssets();
        SceneLoader.Instance.LaunchScene();
    }
}
