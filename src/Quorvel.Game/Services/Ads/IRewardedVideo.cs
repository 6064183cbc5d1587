namespace Quorvel.Game.Services;

/// <summary>The videos of one ad unit: one is loaded, shown once, and then the next has to be loaded.</summary>
public interface IRewardedVideo : IDisposable
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Displayed;

    event Action<string>? DisplayFailed;

    /// <summary>The player watched it out. Carries the amount and name that the service has on file for the reward.</summary>
    event Action<int, string>? Rewarded;

    event Action? Clicked;

    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show(string placementName);
}
