/*
 * Takes one ad unit through load, show and close on top of the shared LocalVideoAds, and reports
 * each step by an event. Load sets IsReady, Show uses it up and starts Play, and Play raises
 * Displayed, then Rewarded if the spot was watched out, then Closed. Another Show needs another
 * Load first.
 */
namespace Quorvel.LocalServices.Videos;

/// <summary>One ad unit's turn at the local spots.</summary>
internal sealed class LocalRewardedVideo(LocalVideoAds service, string adUnitId) : IRewardedVideo
{
    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<int, string>? Rewarded;

    public event Action? Clicked;

    public event Action? Closed;

    public bool IsReady { get; private set; }

    public void Load()
    {
        IsReady = adUnitId.Length > 0;
        if (IsReady)
        {
            Loaded?.Invoke();
        }
        else
        {
            LoadFailed?.Invoke("The settings name no ad unit for it.");
        }
    }

    public void Show(string placementName)
    {
        if (!IsReady || service.IsShowing)
        {
            DisplayFailed?.Invoke("No video can be shown now.");
            return;
        }

        // Cleared before Play raises Displayed, so a handler that calls Show again at once is
        // turned down.
        IsReady = false;
        Play(placementName).Forget();
    }

    public void Dispose() => IsReady = false;

    private async Task Play(string placementName)
    {
        Displayed?.Invoke();
        if (await service.ShowNextSpot(() => Clicked?.Invoke()))
        {
            Rewarded?.Invoke(1, placementName);
        }

        Closed?.Invoke();
    }
}
