using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>Makes text that came from outside the game fit for the log, where it must not be able to begin a line of its own.</summary>
public static class LogText
{
    /// <summary>At most <paramref name="limit"/> characters of the text, with every control character and line break escaped.</summary>
    public static string Escape(string text, int limit)
    {
        var cut = text.Length > limit ? text[..limit] : text;
        if (!cut.Any(NeedsEscape))
        {
            return cut;
        }

        var escaped = new StringBuilder(cut.Length + 16);
        foreach (var character in cut)
        {
            var escape = character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                '\0' => @"\0",
                _ when NeedsEscape(character) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}"),
                _ => null,
            };
            _ = escape is null ? escaped.Append(character) : escaped.Append(escape);
        }

        return escaped.ToString();
    }

    // Besides the control characters, the separators of lines and paragraphs, which some viewers break on.
    private static bool NeedsEscape(char character) =>
        char.IsControl(character) || char.GetUnicodeCategory(character) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
