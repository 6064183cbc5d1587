namespace Quorvel.LocalServices.Videos;

/// <summary>Rewarded videos that are the game's own short spots, shown in turn.</summary>
internal sealed class LocalVideoAds : IVideoAds
{
    private Spot[] _spots = [];
    private int _shown;

    public event Action? Initialized;

    public event Action<int, string>? InitializationFailed;

    public string Version => App.Version;

    public bool IsShowing { get; private set; }

    public void Initialize(string appKey)
    {
        if (appKey.Length > 0)
        {
            _spots = SpotReel.Load().Spots;
            Initialized?.Invoke();
        }
        else
        {
            InitializationFailed?.Invoke(1, $"The setting {nameof(OnlineSettings.AdsAppKey)} is empty.");
        }
    }

    public IRewardedVideo CreateRewardedVideo(string adUnitId) => new LocalRewardedVideo(this, adUnitId);

    /// <summary>Plays the next spot; true if the player watched it out.</summary>
    public async Task<bool> ShowNextSpot(Action onClicked)
    {
        IsShowing = true;
        var wasWatched = await new SpotPlayer(_spots[_shown++ % _spots.Length], onClicked).Ask();
        IsShowing = false;
        return wasWatched;
    }
}
