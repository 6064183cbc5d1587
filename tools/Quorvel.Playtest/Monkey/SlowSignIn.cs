using Quorvel.Engine.Routines;

namespace Quorvel.Playtest;

/// <summary>Makes a login take its time now and then, so that the cloud copy arrives in the middle of something else.</summary>
internal sealed class SlowSignIn(IAuthentication service, Random whims) : IAuthentication
{
    private const double LongestSeconds = 60;

    public string? CurrentUserId => service.CurrentUserId;

    public Task InitializeAsync() => service.InitializeAsync();

    public Task SignInAnonymouslyAsync() => service.SignInAnonymouslyAsync();

    public async Task SignInWithSocialLoginAsync(string accessToken)
    {
        await service.SignInWithSocialLoginAsync(accessToken);
        await Wait.RealSeconds((float)(Math.Pow(whims.NextDouble(), 2) * LongestSeconds));
    }

    public Task<string> GetIdTokenAsync() => service.GetIdTokenAsync();
}
