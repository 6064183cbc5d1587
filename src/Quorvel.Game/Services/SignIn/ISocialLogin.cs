namespace Quorvel.Game.Services;

/// <summary>The account with which a player carries the save from one device to the next. It calls back on the main thread.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn => AccessToken is not null;

    string? AccessToken { get; }

    /// <param name="onInitialized">Called when the attempt has ended, whether or not it succeeded.</param>
    /// <param name="onGameVisibilityChanged">Called with false when the login covers the game, and with true when it is gone.</param>
    void Initialize(Action onInitialized, Action<bool> onGameVisibilityChanged);

    void ActivateApp();

    /// <summary>Asks the player to log in; <see cref="IsLoggedIn"/> then tells how it ended.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action onEnded);

    void LogOut();
}
