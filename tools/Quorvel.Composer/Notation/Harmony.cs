namespace Quorvel.Composer.Notation;

/// <summary>A chord progression that repeats. The chords of a bar share it evenly.</summary>
public sealed class Harmony(string text)
{
    private readonly Chord[][] _bars = [.. text.Split('|').Select(ReadBar)];

    /// <summary>What intros and outros stay on, because it sits under every record's progression.</summary>
    public static Harmony Home { get; } = new("Am7");

    public Chord At(int step)
    {
        var bar = _bars[step / Pattern.StepsPerBar % _bars.Length];
        return bar[step % Pattern.StepsPerBar * bar.Length / Pattern.StepsPerBar];
    }

    private static Chord[] ReadBar(string bar) =>
        bar.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } symbols
            ? [.. symbols.Select(symbol => new Chord(symbol))]
            : throw new ScoreException("A bar has no chord.");
}
