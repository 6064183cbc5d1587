namespace Quorvel.Game.Services;

// Logging in and out.
public sealed partial class CloudSaveHandler
{
    private static readonly string[] UserPermissions = ["public_profile"];

    private bool _manualLogin;

    /// <summary>Raised when a login has succeeded, failed or been ended; the saved state says which.</summary>
    public event Action? LoginChanged;

    /// <param name="manualLogin">Whether the player asked for it, and is therefore told how it went.</param>
    public void LoginToFacebook(bool manualLogin)
    {
        _manualLogin = manualLogin;
        social.LogIn(UserPermissions, OnFacebookLogin);
    }

    public void LogoutOfFacebook()
    {
        Log.Info("Got to logout");
        social.LogOut();
        _link = null;
        RememberLogin(false);
    }

    public void SetupLogin() => SignInAndSynchronize().Forget();

    private void OnFacebookLogin()
    {
        if (social.IsLoggedIn)
        {
            SetupLogin();
        }
        else
        {
            Log.Info("User canceled login");
            FailLogin();
        }
    }

    private async Task SignInAndSynchronize()
    {
        // Until the sign-in has ended, tokens are still those of the user before.
        _link = null;
        RememberLogin(true);
        if (await SignInFirebaseWithFacebook(social.AccessToken ?? ""))
        {
            _link = new CloudLink();
            await GetSaveFromCloudAsync();
        }
        else
        {
            social.LogOut();
            FailLogin();
        }
    }

    private async Task<bool> SignInFirebaseWithFacebook(string accessToken)
    {
        try
        {
            await authentication.SignInWithSocialLoginAsync(accessToken);
            return true;
        }
        catch (OperationCanceledException)
        {
            Log.Error("Sign in cancelled");
        }
        catch (Exception failure)
        {
            Log.Error($"Sign in faulty with error {failure.Message}");
        }

        return false;
    }

    private void FailLogin()
    {
        RememberLogin(false);
        Tell(Localize("Phrases/FacebookLoginFailed")).Forget();
        FirebaseController.Instance.AuthenticateAnonymously();
    }

    private void RememberLogin(bool isLoggedIn)
    {
        Save.SetFacebookLoginStatus(isLoggedIn);
        LoginChanged?.Invoke();
    }

    private static async Task Tell(string notice)
    {
        await MessageMenu.Opportunity;
        MessageMenu.Show(notice);
    }
}
