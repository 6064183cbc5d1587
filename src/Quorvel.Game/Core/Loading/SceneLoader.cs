namespace Quorvel.Game.Core;

/// <summary>Changes scenes behind the loading screen, by way of the empty Loading scene.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    private int _sceneToLoad;
    private Routine? _loading;

    public float PreviousLoadingWaitTime { get; private set; }

    /// <summary>Whether the active scene is about to be left.</summary>
    public bool IsLeaving => _loading is { IsRunning: true };

    public void LoadScene(Scenes scene, bool reload = false) => LoadScene((int)scene, reload);

    public void LoadScene(int sceneId, bool reload = false)
    {
        _sceneToLoad = sceneId;
        if (reload || sceneId != Stage.Current.Scenes.ActiveIndex)
        {
            LeaveScene();
        }
    }

    public void ReloadCurrentScene() => LeaveScene();

    public void LaunchScene() => Stage.Current.Scenes.Load(_sceneToLoad);

    private static IEnumerator<Wait> EnterLoadingScene(float afterSeconds)
    {
        yield return Wait.RealSeconds(afterSeconds);
        Stage.Current.Scenes.Load((int)Scenes.Loading);
    }

    private void LeaveScene()
    {
        PreviousLoadingWaitTime = LoadingUiHandler.Instance.Show();

        // A second request during the fade only changes the target; a second load would tear the new scene down again.
        if (!IsLeaving)
        {
            _loading = StartRoutine(EnterLoadingScene(PreviousLoadingWaitTime));
        }
    }
}
