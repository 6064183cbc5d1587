using System.Collections.Concurrent;

namespace Quorvel.LocalServices.SignIn;

/// <summary>
/// Signs in this machine's users. A token is good for this run only and is never written anywhere. It stands for whoever is signed in
/// when it is shown: the game holds its first token for the whole run, yet each account must get its own scores.
/// </summary>
internal sealed class LocalAuthentication(UserTable users, LocalSocialLogin socialLogin) : IAuthentication
{
    private const long Nobody = 0;

    private readonly ConcurrentDictionary<string, bool> _issuedDigests = [];
    private long _anonymousUser;
    private long _currentUser;

    public string? CurrentUserId => _currentUser == Nobody ? null : $"local-{_currentUser}";

    public async Task InitializeAsync() => _anonymousUser = await Background.Run(users.EnsureAnonymousUser);

    public Task SignInAnonymouslyAsync()
    {
        Volatile.Write(ref _currentUser, _anonymousUser);
        return _anonymousUser == Nobody
            ? Task.FromException(new InvalidOperationException("The service is not ready."))
            : Task.CompletedTask;
    }

    public async Task SignInWithSocialLoginAsync(string accessToken)
    {
        var account = socialLogin.FindAccount(accessToken) ?? throw new UnauthorizedAccessException("The login is not known.");
        var previousUser = _currentUser;
        Volatile.Write(ref _currentUser, await Background.Run(() => users.EnsureUserOf(account, previousUser)));
        socialLogin.Remember();
    }

    public Task<string> GetIdTokenAsync()
    {
        var token = Tokens.Create();
        _issuedDigests[Tokens.Digest(token)] = true;
        return Task.FromResult(token);
    }

    /// <summary>The user for whom a token stands, or none if it was not issued here. Any thread may ask.</summary>
    public long? FindUser(string token) =>
        _issuedDigests.ContainsKey(Tokens.Digest(token)) && Volatile.Read(ref _currentUser) is var user and not Nobody ? user : null;
}
