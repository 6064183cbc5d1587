namespace Quorvel.Composer.Notation;

/// <summary>A folder of scores: the shared presets, <c>records/</c> and <c>sounds/</c>.</summary>
public sealed class ScoreLibrary(string folder)
{
    public ScoreReader Reader { get; } = new(new Presets(
        File.ReadAllText(Path.Combine(folder, "instruments.txt")),
        File.ReadAllText(Path.Combine(folder, "roles.txt"))));

    /// <summary>Reads the scores of the given names, or all if none is given.</summary>
    public IReadOnlyList<Score> Read(params string[] names)
    {
        Score[] scores = [.. ReadFolder("records", names, isRecord: true), .. ReadFolder("sounds", names, isRecord: false)];
        if (names.Except(scores.Select(score => score.Name)).FirstOrDefault() is { } missing)
        {
            throw new ScoreException($"There is no score \"{missing}\".");
        }

        return scores;
    }

    private IEnumerable<Score> ReadFolder(string subfolder, string[] names, bool isRecord) =>
        from path in Directory.GetFiles(Path.Combine(folder, subfolder), "*.txt").Order(StringComparer.Ordinal)
        let name = Path.GetFileNameWithoutExtension(path)
        where names.Length == 0 || names.Contains(name)
        select Reader.Read(name, File.ReadAllText(path), isRecord);
}
