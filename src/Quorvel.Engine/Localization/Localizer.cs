namespace Quorvel.Engine.Localization;

/// <summary>Translates terms into the current language, from one text file for each language.</summary>
public static class Localizer
{
    /// <summary>The language that the texts are written in first, and that stands in for a missing translation.</summary>
    public const string SourceLanguage = "English";

    private static readonly Dictionary<string, TextTable> Tables = [];
    private static readonly SortedSet<string> Missing = new(StringComparer.Ordinal);
    private static readonly List<ITextParameterSource> ParameterSources = [];
    private static string _directory = "";

    public static string CurrentLanguage { get; private set; } = SourceLanguage;

    /// <summary>Every "Language: term" that was asked for and not found since <see cref="Load"/>.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Missing;

    /// <summary>Starts afresh in the source language, with the files <c>directory/Language.txt</c>.</summary>
    public static void Load(string directory)
    {
        _directory = directory;
        Tables.Clear();
        Missing.Clear();
        ParameterSources.Clear();
        CurrentLanguage = SourceLanguage;

        // A malformed file is reported now, and not to the player who picks that language.
        foreach (var file in Directory.GetFiles(directory, "*.txt"))
        {
            TableOf(Path.GetFileNameWithoutExtension(file));
        }
    }

    public static void SetLanguage(string language)
    {
        if (language == CurrentLanguage)
        {
            return;
        }

        CurrentLanguage = language;
    }

    /// <summary>Whether the source language knows the term. Asking does not count it as missing.</summary>
    public static bool HasTerm(string term) => TableOf(SourceLanguage).Find(term) is not null;

    /// <summary>The term's text, or null when neither the current nor the source language has one.</summary>
    public static string? Translate(string term)
    {
        var text = TableOf(CurrentLanguage).Find(term);
        if (text is null)
        {
            Missing.Add($"{CurrentLanguage}: {term}");
            text = TableOf(SourceLanguage).Find(term);
        }

        return text is null ? null : TextParameters.Fill(text, ParameterSources);
    }

    public static void AddParameterSource(ITextParameterSource source) => ParameterSources.Add(source);

    public static void RemoveParameterSource(ITextParameterSource source) => ParameterSources.Remove(source);

    private static TextTable TableOf(string language)
    {
        if (!Tables.TryGetValue(language, out var table))
        {
            var path = Path.Combine(_directory, language + ".txt");
            table = TextTable.Parse(Path.GetFileName(path), File.Exists(path) ? File.ReadLines(path) : []);
            Tables.Add(language, table);
        }

        return table;
    }
}
