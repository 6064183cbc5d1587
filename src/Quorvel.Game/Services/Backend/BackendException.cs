namespace Quorvel.Game.Services;

/// <summary>
/// A request to the backend failed. The message is safe to log: it holds nothing that the server sent but its status code.
/// </summary>
public sealed class BackendException(string message) : Exception(message)
{
    /// <summary>Whether an error text says that the backend refuses this version of the game.</summary>
    public static bool AsksForUpdate(string errorText) => errorText.Contains("403", StringComparison.Ordinal);

    internal static BackendException Unreadable() => new("The backend's answer could not be read");
}
