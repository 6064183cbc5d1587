using System.Text.Json;

namespace Quorvel.LocalServices.Settings;

/// <summary>Remote settings from a JSON object in the data folder. Without the file, every value is its default.</summary>
internal sealed class LocalRemoteSettings(string path) : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    private Dictionary<string, JsonElement> _values = [];

    public event Action? Updated;

    public void ForceUpdate() => Update().Forget();

    public bool GetBool(string key, bool fallback) =>
        _values.TryGetValue(key, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : fallback;

    private async Task Update()
    {
        await Wait.NextFrame;
        _values = await Background.Run(() => JsonFile.Read<Dictionary<string, JsonElement>>(path)) ?? [];
        Updated?.Invoke();
    }
}
