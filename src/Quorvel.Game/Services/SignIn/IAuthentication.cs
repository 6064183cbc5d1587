namespace Quorvel.Game.Services;

/// <summary>
/// The service that knows who is playing and vouches for them to the backend. A failed step is a faulted or cancelled task.
/// </summary>
public interface IAuthentication
{
    string? CurrentUserId { get; }

    /// <summary>Makes the service ready; nothing else works before this has succeeded.</summary>
    Task InitializeAsync();

    Task SignInAnonymouslyAsync();

    Task SignInWithSocialLoginAsync(string accessToken);

    /// <summary>A fresh ID token of the current user.</summary>
    Task<string> GetIdTokenAsync();
}
