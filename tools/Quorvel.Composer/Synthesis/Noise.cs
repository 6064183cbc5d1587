namespace Quorvel.Composer.Synthesis;

/// <summary>Randomness that is the same on every run, so that the same score gives the same samples.</summary>
public static class Noise
{
    public static Random SeededBy(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static double NextSigned(this Random random) => 2 * random.NextDouble() - 1;
}
