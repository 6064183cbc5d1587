namespace Quorvel.Game.Services;

/// <summary>The service that supplies rewarded videos. It calls back on the main thread.</summary>
public interface IVideoAds
{
    event Action? Initialized;

    /// <summary>Carries an error code and a message.</summary>
    event Action<int, string>? InitializationFailed;

    string Version { get; }

    void Initialize(string appKey);

    IRewardedVideo CreateRewardedVideo(string adUnitId);
}
