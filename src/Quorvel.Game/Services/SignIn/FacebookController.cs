/*
 * Chooses the sign-in once the social login has finished initializing. A live login goes on to the
 * cloud sign-in, one remembered only by the save is requested again, and otherwise the player
 * becomes an anonymous user. CloudSaveHandler and FirebaseController do the signing in, so both
 * must exist when the callback arrives.
 */
namespace Quorvel.Game.Services;

/// <summary>Starts the social login and decides whether a remembered one is restored.</summary>
public sealed class FacebookController(ISocialLogin social) : Singleton<FacebookController>
{
    public void Initialize()
    {
        if (social.IsInitialized)
        {
            social.ActivateApp();
        }
        else
        {
            social.Initialize(InitCallback, OnGameVisibilityChanged);
        }
    }

    /// <summary>
    /// Halts game time while the login covers the game. Its return sets the scale to 1, whatever it
    /// was before.
    /// </summary>
    private static void OnGameVisibilityChanged(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private void InitCallback()
    {
        Log.Info($"[FacebookController] InitCallback: IsInitialized={social.IsInitialized}, IsLoggedIn={social.IsLoggedIn}");
        // The callback also comes after a failed attempt, so success has to be checked before the
        // login is used.
        if (!social.IsInitialized)
        {
            Log.Error("[FacebookController] The social login failed to initialize");
            FirebaseController.Instance.AuthenticateAnonymously();
            return;
        }

        social.ActivateApp();
        if (social.IsLoggedIn)
        {
            Log.Info("[FacebookController] Already logged in");
            CloudSaveHandler.Instance.SetupLogin();
        }
        else if (Save.FacebookLoggedIn)
        {
            Log.Info("[FacebookController] Restoring the remembered login");
            CloudSaveHandler.Instance.LoginToFacebook(manualLogin: false);
        }
        else
        {
            Log.Info("[FacebookController] No social login");
            FirebaseController.Instance.AuthenticateAnonymously();
        }
    }
}
