namespace Quorvel.Game.Core;

/// <summary>Loads a feature's own tuning values from <c>content/tuning</c>.</summary>
public static class Tuning
{
    /// <summary>
    /// Reads <c>content/tuning/name.json</c> into a record with the same property names.
    /// <paramref name="check"/> states the values' rules with <see cref="ContentRule"/>.
    /// </summary>
    public static T Load<T>(string name, Action<T>? check = null) =>
        new ContentReader(App.ContentFolder).Read($"tuning/{name}.json", check);
}
