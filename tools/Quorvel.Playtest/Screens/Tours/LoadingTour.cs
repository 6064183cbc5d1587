/*
 * Reloads the current scene and takes the picture after the loader's own waiting time, not a fixed
 * one.
 */
namespace Quorvel.Playtest;

/// <summary>The loading screen with a tip.</summary>
public sealed class LoadingTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        SceneLoader.Instance.ReloadCurrentScene();
        album.Take(game, "loading", settleSeconds: SceneLoader.Instance.PreviousLoadingWaitTime);
    }
}
