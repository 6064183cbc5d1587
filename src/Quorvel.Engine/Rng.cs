namespace Quorvel.Engine;

/// <summary>Random numbers from the stage's seed. Main thread only.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A generator of its own, for a rule of the game whose draws must not depend on how many the effects have made.</summary>
    public static Random NewStream() => new(Stage.Current.StreamSeeds.Next());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
