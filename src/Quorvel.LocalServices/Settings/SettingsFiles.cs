/*
 * Builds one OnlineSettings from layered sources, where a later source overrides the same key of
 * an earlier one. Load binds the files and the environment over the defaults, puts the backend
 * argument on top, and checks the address and the timeout last, so that the checks see the final
 * values.
 */
using Microsoft.Extensions.Configuration;

namespace Quorvel.LocalServices.Settings;

/// <summary>Gathers the settings: the build's own file, then the player's, then the environment, then the command line.</summary>
public static class SettingsFiles
{
    public const string FileName = "settings.json";
    /// <summary>
    /// The prefix is cut off the variable's name and case does not matter, so QUORVEL_BACKEND sets
    /// Backend.
    /// </summary>
    public const string EnvironmentPrefix = "QUORVEL_";

    /// <exception cref="InvalidDataException">A setting cannot be used; the message is one line for the player.</exception>
    public static OnlineSettings Load(string contentFolder, string dataFolder, string? backend = null)
    {
        var settings = new OnlineSettings();
        try
        {
            // The builder would resolve a relative path against the program's own folder;
            // GetFullPath resolves it against the working directory first.
            new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(Path.Combine(contentFolder, FileName)), optional: true)
                .AddJsonFile(Path.GetFullPath(Path.Combine(dataFolder, FileName)), optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .Build()
                .Bind(settings);
        }
        catch (InvalidOperationException failure)
        {
            // Bind fails this way when a value does not convert, such as a word given for the
            // timeout.
            throw new InvalidDataException(failure.Message);
        }

        settings.Backend = backend ?? settings.Backend ?? "";
        if (settings.Backend.Length > 0
            && !(Uri.TryCreate(settings.Backend, UriKind.Absolute, out var address) && BackendClient.IsSafe(address)))
        {
            throw new InvalidDataException("The backend's address must begin with https://, or with http:// if it is on this machine.");
        }

        return settings.BackendTimeoutSeconds is > 0 and <= 600
            ? settings
            : throw new InvalidDataException($"{nameof(settings.BackendTimeoutSeconds)} must be above 0 and at most 600.");
    }
}
