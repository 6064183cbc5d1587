/*
 * Compares the text file of each language that has one with the English file: same terms, same
 * placeholders, and tags that open and close in pairs. The language list is built from the files
 * on disk, so a new file is tested without a change here.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Content;

/// <summary>Every language's file keeps in step with the English one.</summary>
public sealed partial class TranslationTests
{
    public static TheoryData<Language> LanguagesWithAFile =>
        [.. Enum.GetValues<Language>().Where(language => File.Exists(FileOf(language)))];

    [GeneratedRegex(@"\{[^}]*\}|\[\w+\]|\$\([^)]*\)|<sprite[^>]*>")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"<(\w+)(=[^<>]*)?>[^<>]*</\1>|<br>|<sprite[^<>]*>")]
    private static partial Regex InnermostTag { get; }

    [Theory]
    [MemberData(nameof(LanguagesWithAFile))]
    public void ALanguageHasTheEnglishTermsWithTheirPlaceholdersAndBalancedTags(Language language)
    {
        var english = TextsOf(Language.English);
        var texts = TextsOf(language);

        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        Assert.All(texts, entry =>
        {
            Assert.NotEmpty(entry.Value);
            Assert.Equal(PlaceholdersIn(english[entry.Key]), PlaceholdersIn(entry.Value));
            Assert.DoesNotMatch("[<>]", WithoutBalancedTags(entry.Value));
        });
    }

    private static string FileOf(Language language) => Path.Combine(AppContext.BaseDirectory, "content", "text", $"{language}.txt");

    private static IReadOnlyDictionary<string, string> TextsOf(Language language) =>
        TextTable.Parse($"{language}.txt", File.ReadLines(FileOf(language))).Texts;

    /// <summary>
    /// Sorting lets a translation move its placeholders about, while a lost, added or altered one
    /// still shows.
    /// </summary>
    private static string[] PlaceholdersIn(string text) => [.. Placeholder.Matches(text).Select(match => match.Value).Order()];

    /// <summary>
    /// Peels tags from the inside out: "&lt;b&gt;a&lt;i&gt;b&lt;/i&gt;&lt;/b&gt;" becomes
    /// "&lt;b&gt;a&lt;/b&gt;", then nothing. An unpaired tag never matches, so its brackets remain
    /// for the caller to find.
    /// </summary>
    private static string WithoutBalancedTags(string text) =>
        InnermostTag.IsMatch(text) ? WithoutBalancedTags(InnermostTag.Replace(text, "")) : text;
}
