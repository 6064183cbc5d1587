namespace Quorvel.Playtest;

/// <summary>Keeps the pictures of the screens, and what was wrong with their texts.</summary>
public sealed class Album(string? folder)
{
    // The look's smallest type; a label may shrink to fit, but not below this.
    private const float SmallestType = 30;

    // Sizes are worked out in floats, and a label at the smallest size measures a hair below it.
    private const float Rounding = 0.5f;

    private const double SettlingSeconds = 1.2;

    private readonly List<string> _names = [];
    private readonly SortedSet<string> _faults = new(StringComparer.Ordinal);

    public string? Folder => folder;

    /// <summary>Whether a covered text on a settled screen is looked at again a moment later. A walk that plays on from each picture leaves this off.</summary>
    public bool LooksTwice { get; init; }

    public IReadOnlyList<string> Names => _names;

    public IReadOnlyCollection<string> Faults => _faults;

    /// <summary>Lets the screen settle, checks its texts and, if the album has a folder, saves a picture.</summary>
    public void Take(GameDriver game, string name, double settleSeconds = 0.6)
    {
        game.Run(settleSeconds);
        _names.Add(name);
        _faults.UnionWith(Localizer.MissingTerms.Select(term => $"No translation in {term}"));
        var labels = game.Shown<Label>().Where(label => !label.VisibleRect.IsEmpty).ToList();
        _faults.UnionWith(labels.Where(label => label.Overflows).Select(label => $"{name}: \"{label.Text}\" does not fit"));
        _faults.UnionWith(labels.Where(IsTooSmall).Select(label => $"{name}: \"{label.Text}\" shrinks to {ShownSize(label):F0}"));
        var covered = Covering.Faults([.. game.Stage.Interface.ShownElements()]).ToHashSet();
        if (folder is not null)
        {
            game.Screenshot(Path.Combine(folder, name + ".png"));
        }

        if (covered.Count > 0 && LooksTwice && settleSeconds > 0)
        {
            // Two elements that cross-fade cover each other for a moment; what is still covered a second later stays covered.
            game.Run(SettlingSeconds);
            covered.IntersectWith(Covering.Faults([.. game.Stage.Interface.ShownElements()]));
        }

        _faults.UnionWith(covered.Select(fault => $"{name}: {fault}"));
    }

    // Only a text that was shrunk to fit counts: a label set small on purpose is the look's business, not the fitting's.
    private static bool IsTooSmall(Label label) =>
        label.FittedFontSize < label.FontSize && ShownSize(label) < SmallestType - Rounding;

    /// <summary>The size of the type on the screen, after the shrinking and every scale above the label.</summary>
    private static float ShownSize(Label label) =>
        label.FittedFontSize * Vector2.Distance(label.ToScreen(Vector2.Zero), label.ToScreen(Vector2.UnitY));
}
