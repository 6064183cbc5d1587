/*
 * Holds the token and the shared steps for talking to the backend. Prepare makes sure that there
 * is a token and builds the request, BackendClient sends it, and the answer is read into a record;
 * Fetch runs all of these in turn. Failures of the token, the request or the reading become
 * BackendException, the type that callers catch to log, retry or fall back.
 */
namespace Quorvel.Game.Services;

/// <summary>The game's one client of its backend: leaderboards, challenges, the player's name and server messages.</summary>
public sealed partial class DatabaseHandler(BackendClient backend) : Singleton<DatabaseHandler>
{
    public const string ApiErrorMessage = "Please update your game to access the leaderboard.";

    private string _token = "";

    public byte ApiVersion => BackendRequest.ApiVersion;

    /// <summary>Never fails: without an answer there are no messages.</summary>
    public async Task<List<ServerMessage>> GetServerMessages()
    {
        try
        {
            var body = await backend.Get(await Prepare("getMessages"));
            return [.. Whole((await BackendClient.Read<MessagesWrapped>($"{{\"serverMessages\":{body}}}")).serverMessages)];
        }
        catch (BackendException failure)
        {
            LogFailure(failure);
            return [];
        }
    }

    /// <summary>
    /// The serializer can put null into an array whatever its declared element type says, so this
    /// check lets callers use the entries without testing each one.
    /// </summary>
    private static T[] Whole<T>(T[]? items) =>
        items is null || items.Any(item => item is null) ? throw BackendException.Unreadable() : items;

    private static void LogFailure(BackendException failure) => Log.Error($"[DatabaseHandler] {failure.Message}");

    // A challenge's id is the server's text.
    private static string ForLog(string id) => LogText.Escape(id, 120);

    private async Task<BackendRequest> Prepare(string operation, params object?[] segments)
    {
        await CheckToken();
        return new BackendRequest(_token, operation, segments);
    }

    private async Task<T> Fetch<T>(string operation, params object?[] segments) =>
        await BackendClient.Read<T>(await backend.Get(await Prepare(operation, segments)));

    /// <summary>
    /// Adds the operation's name to the log, then rethrows the same exception so that callers such
    /// as KeepTrying still see the failure.
    /// </summary>
    private async Task<string> GetLoggingFailure(BackendRequest request, string operationName)
    {
        try
        {
            return await backend.Get(request);
        }
        catch (BackendException failure)
        {
            Log.Error($"[DatabaseHandler] {operationName} HTTP error: {failure.Message}");
            throw;
        }
    }

    private async Task CheckToken()
    {
        if (_token.Length > 0)
        {
            return;
        }

        try
        {
            _token = await FirebaseController.Instance.GetToken();
            // The length shows that a token has arrived without putting the token itself in the
            // log.
            Log.Info($"[DatabaseHandler] Token length: {_token.Length}");
        }
        catch (Exception failure)
        {
            Log.Error($"[DatabaseHandler] {failure.Message}");
            // Turning any failure into a BackendException lets the callers' handlers and retries
            // cover it. The token stays empty, so the next Prepare asks again.
            throw new BackendException("Token not available!");
        }
    }
}
