namespace Quorvel.Playtest;

/// <summary>Keeps the pictures of the screens, and what was wrong with their texts.</summary>
public sealed class Album(string? folder)
{
    private readonly List<string> _names = [];
    private readonly SortedSet<string> _faults = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Names => _names;

    public IReadOnlyCollection<string> Faults => _faults;

    /// <summary>Lets the screen settle, checks its texts and, if the album has a folder, saves a picture.</summary>
    public void Take(GameDriver game, string name, double settleSeconds = 0.6)
    {
        game.Run(settleSeconds);
        _names.Add(name);
        _faults.UnionWith(Localizer.MissingTerms.Select(term => $"No translation in {term}"));
        _faults.UnionWith(game.Shown<Label>().Where(label => label.Overflows).Select(label => $"{name}: \"{label.Text}\" does not fit"));
        if (folder is not null)
        {
            game.Screenshot(Path.Combine(folder, name + ".png"));
        }
    }
}
