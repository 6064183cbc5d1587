namespace Quorvel.Game.Services;

/// <summary>Values that can be changed without a new build.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised on the main thread, never from within <see cref="ForceUpdate"/>.</summary>
    event Action? Updated;

    void ForceUpdate();

    bool GetBool(string key, bool fallback);
}
