namespace Quorvel.Game.Core;

/// <summary>A sound key with its clip, which is null when the file is missing.</summary>
public sealed record SoundEffect(SoundEffects MySoundKey, AudioClip? MyClip)
{
    /// <summary>One entry for every key, from <c>content/sounds</c>.</summary>
    public static List<SoundEffect> FindAll() => [.. Enum.GetValues<SoundEffects>().Select(Find)];

    private static SoundEffect Find(SoundEffects key)
    {
        var path = Path.Combine(App.ContentFolder, "sounds", $"{key}.ogg");
        return new SoundEffect(key, File.Exists(path) ? new AudioClip(path) : null);
    }
}
