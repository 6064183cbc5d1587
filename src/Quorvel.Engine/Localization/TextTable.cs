namespace Quorvel.Engine.Localization;

/// <summary>The texts of one language, read from lines of <c>Term = text</c> with <c>\n</c> for a break and <c>#</c> comments.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _texts = [];

    private TextTable()
    {
    }

    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <exception cref="InvalidDataException">A line is malformed or repeats a term; the message names the file and the line.</exception>
    public static TextTable Parse(string fileName, IEnumerable<string> lines)
    {
        var table = new TextTable();
        foreach (var (index, rawLine) in lines.Index())
        {
            // A no-break space at the end is part of the text: French needs one before a colon that the game adds.
            var line = rawLine.Trim(' ', '\t', '\r');
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            var separator = line.IndexOf('=');
            if (separator < 1)
            {
                throw new InvalidDataException($"{fileName}, line {index + 1}: expected \"Term = text\".");
            }

            var term = line[..separator].TrimEnd();
            if (!table._texts.TryAdd(term, line[(separator + 1)..].TrimStart().Replace(@"\n", "\n")))
            {
                throw new InvalidDataException($"{fileName}, line {index + 1}: the term \"{term}\" is there twice.");
            }
        }

        return table;
    }

    /// <summary>The term's text, or null when it is absent or empty.</summary>
    public string? Find(string term) => _texts.TryGetValue(term, out var text) && text.Length > 0 ? text : null;
}
