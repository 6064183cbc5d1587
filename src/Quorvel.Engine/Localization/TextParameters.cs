using System.Text.RegularExpressions;

namespace Quorvel.Engine.Localization;

/// <summary>Fills the <c>$(NAME)</c> parameters of a text. One that no source knows stays as written.</summary>
internal static partial class TextParameters
{
    [GeneratedRegex(@"\$\(([^)]+)\)")]
    private static partial Regex Parameter { get; }

    public static string Fill(string text, IReadOnlyList<ITextParameterSource> sources) =>
        Parameter.IsMatch(text) ? Replace(text, sources) : text;

    private static string Replace(string text, IReadOnlyList<ITextParameterSource> sources) =>
        Parameter.Replace(text, match => sources
            .Select(source => source.GetParameterValue(match.Groups[1].Value))
            .FirstOrDefault(value => value is not null) ?? match.Value);
}
