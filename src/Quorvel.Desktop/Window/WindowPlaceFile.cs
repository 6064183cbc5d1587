using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Engine.Storage;
using Quorvel.LocalServices.Settings;

namespace Quorvel.Desktop;

/// <summary>Keeps the window's place in the player's settings file, beside whatever else the player wrote there.</summary>
public sealed class WindowPlaceFile(string dataFolder)
{
    public const string Section = "Window";

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private string Path => System.IO.Path.Combine(dataFolder, SettingsFiles.FileName);

    /// <returns>The place of the last run, or nothing if none was kept or it cannot be read.</returns>
    public WindowPlace? Read()
    {
        try
        {
            return ReadSettings()?[Section]?.Deserialize<WindowPlace>();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"The window's place could not be read: {failure.Message}");
            return null;
        }
    }

    public void Write(WindowPlace place)
    {
        try
        {
            // A file that cannot be read is the player's to mend; writing over it would lose what they wrote. Writing drops their
            // comments, so a place that has not changed is not written.
            var settings = ReadSettings() ?? [];
            if (settings[Section]?.Deserialize<WindowPlace>() == place)
            {
                return;
            }

            settings[Section] = JsonSerializer.SerializeToNode(place);
            AtomicFile.Write(Path, JsonSerializer.SerializeToUtf8Bytes(settings, Indented), waitForDisk: false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"The window's place could not be kept: {failure.Message}");
        }
    }

    private JsonObject? ReadSettings() =>
        File.Exists(Path) ? JsonNode.Parse(File.ReadAllText(Path), documentOptions: Lenient)?.AsObject() : null;
}
