/*
 * Keeps the known account names, the one that is logged in and a token that stands for it.
 * Initialize restores them from the user table through Restore; LogIn opens the account dialog
 * through AskForAccount, and both use Enter to switch accounts and make a new token.
 * LocalAuthentication then trades the token for the account through FindAccount and calls
 * Remember, which queues the note for the next run.
 */
using System.Data.Common;

namespace Quorvel.LocalServices.SignIn;

/// <summary>A social login made of named accounts on this machine. It stays logged in from one run to the next.</summary>
internal sealed class LocalSocialLogin(UserTable users, WriteQueue writes, IEventSink events) : ISocialLogin
{
    private readonly List<string> _accounts = [];
    private Action<bool>? _onGameVisibilityChanged;
    private string? _account;
    private bool _isAsking;

    public bool IsInitialized { get; private set; }

    public string? AccessToken { get; private set; }

    public void Initialize(Action onInitialized, Action<bool> onGameVisibilityChanged)
    {
        _onGameVisibilityChanged = onGameVisibilityChanged;
        Restore(onInitialized).Forget();
    }

    public void ActivateApp() => events.LogEvent(new AnalyticsEvent("app_activated"));

    public void LogIn(IReadOnlyList<string> readPermissions, Action onEnded)
    {
        // While the dialog is open a further call does nothing, and its onEnded is not called.
        if (!_isAsking)
        {
            AskForAccount(onEnded).Forget();
        }
    }

    public void LogOut()
    {
        (_account, AccessToken) = (null, null);
        Remember();
    }

    public string? FindAccount(string accessToken) => accessToken == AccessToken ? _account : null;

    /// <summary>Notes for the next run who is logged in.</summary>
    public void Remember()
    {
        var account = _account ?? "";
        // SetLoggedIn only marks rows that exist, so a new account needs its user first;
        // LocalAuthentication therefore calls this after EnsureUserOf.
        writes.Post(() => users.SetLoggedIn(account));
    }

    private async Task Restore(Action onInitialized)
    {
        await Wait.NextFrame;
        try
        {
            foreach (var (name, isLoggedIn) in await Background.Run(users.Accounts))
            {
                // Added before Enter, which then finds the name instead of adding it a second
                // time.
                _accounts.Add(name);
                if (isLoggedIn)
                {
                    Enter(name);
                }
            }

            IsInitialized = true;
        }
        catch (Exception failure) when (failure is DbException or IOException)
        {
            Log.Error($"The local accounts could not be read: {failure.Message}");
        }

        // Called after a failed read too; IsInitialized then stays false.
        onInitialized();
    }

    private async Task AskForAccount(Action onEnded)
    {
        _isAsking = true;
        _onGameVisibilityChanged?.Invoke(false);
        var name = await new AccountDialog(_accounts).Ask();
        _onGameVisibilityChanged?.Invoke(true);
        _isAsking = false;
        // Cancelling leaves an earlier login and its token in place.
        if (name is not null)
        {
            Enter(name);
        }

        onEnded();
    }

    private void Enter(string name)
    {
        // Case is ignored and the known spelling wins: with "Ana" in the list, typing "ANA" logs
        // in as "Ana".
        _account = _accounts.Find(known => known.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (_account is null)
        {
            _accounts.Add(_account = name);
        }

        AccessToken = Tokens.Create();
    }
}
