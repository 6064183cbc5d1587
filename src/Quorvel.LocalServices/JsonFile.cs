using System.Text.Json;

namespace Quorvel.LocalServices;

/// <summary>A small JSON file that the game can do without.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The file's value, or none if it is missing or cannot be read.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} is ignored: {failure.Message}");
            return null;
        }
    }

    public static void Write<T>(string path, T value)
    {
        using (var draft = PrivateFiles.Open(path + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            JsonSerializer.Serialize(draft, value, Options);
        }

        File.Move(path + ".tmp", path, overwrite: true);
    }
}
