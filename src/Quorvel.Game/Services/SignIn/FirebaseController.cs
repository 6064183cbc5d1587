/*
 * Runs the steps of the authentication service and turns their failures into log lines and plain
 * results. Initialize must have succeeded, and a user must be signed in, before GetToken requests
 * a token. The anonymous sign-in runs in the background and then has DatabaseHandler update the
 * user.
 */
namespace Quorvel.Game.Services;

/// <summary>Starts the authentication service, signs in anonymously and fetches ID tokens.</summary>
public sealed class FirebaseController(IAuthentication authentication) : Singleton<FirebaseController>
{
    public bool FirebaseInitialized { get; private set; }

    private string UserName => authentication.CurrentUserId ?? "NULL";

    public async Task<bool> Initialize()
    {
        Log.Info("[FirebaseController] Initialize() starting...");
        if (await Attempt("Resolving the dependencies", authentication.InitializeAsync))
        {
            // Set only after success and not taken back; GetToken relies on it.
            FirebaseInitialized = true;
            Log.Info($"[FirebaseController] Initialized. CurrentUser: {UserName}");
        }

        Log.Info($"[FirebaseController] Initialize() done. FirebaseInitialized={FirebaseInitialized}");
        return FirebaseInitialized;
    }

    public void AuthenticateAnonymously() => SignInAnonymously().Forget();

    /// <summary>The current user's ID token, or an empty text when there is none to be had.</summary>
    public async Task<string> GetToken()
    {
        // A destroyed controller is treated like one that has not started: the caller gets an
        // empty text, not an exception.
        if (!FirebaseInitialized || IsDestroyed)
        {
            Log.Error("[FirebaseController] GetToken() was called before the service was initialized");
            return "";
        }

        if (authentication.CurrentUserId is null)
        {
            Log.Error("[FirebaseController] GetToken(): no user is signed in");
            return "";
        }

        Log.Info($"[FirebaseController] GetToken() for UID: {UserName}");
        // Stays empty if the request fails or is cancelled, because the assignment happens only
        // once the awaited token has arrived.
        var token = "";
        if (await Attempt("The token request", async () => token = await authentication.GetIdTokenAsync()))
        {
            Log.Info($"[FirebaseController] Token retrieved, length={token.Length}");
        }

        return token;
    }

    /// <summary>
    /// Awaits the step and tells whether it ended without an exception. Cancellation has its own
    /// catch ahead of the general one, so a TaskCanceledException is logged as cancelled, not as
    /// failed; both give false.
    /// </summary>
    private static async Task<bool> Attempt(string what, Func<Task> step)
    {
        try
        {
            await step();
            return true;
        }
        catch (OperationCanceledException)
        {
            Log.Error($"[FirebaseController] {what} was cancelled");
        }
        catch (Exception failure)
        {
            Log.Error($"[FirebaseController] {what} failed: {failure.Message}");
        }

        return false;
    }

    private async Task SignInAnonymously()
    {
        Log.Info("[FirebaseController] AuthenticateAnonymously() starting...");
        if (await Attempt("The anonymous sign-in", authentication.SignInAnonymouslyAsync))
        {
            Log.Info($"[FirebaseController] Anonymous sign-in OK. UID: {UserName}");
        }

        Log.Info($"[FirebaseController] After anonymous sign-in. CurrentUser: {UserName}");
        // Tests for a user, not for the outcome above, so a failed attempt still leads to the
        // update if somebody was already signed in.
        if (authentication.CurrentUserId is not null)
        {
            DatabaseHandler.Instance.UpdateUser();
        }
    }
}
