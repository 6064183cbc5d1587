/*
 * Checks how text files of "Term = text" lines become translations. English and German files
 * written to a temporary folder go through the localizer, while single faulty or unusual lines go
 * straight to the table parser.
 */
using Quorvel.Engine.Localization;

namespace Quorvel.Engine.Tests.Localization;

public sealed class LocalizerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quorvel-text-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ATermFallsBackToEnglishAndIsRecordedAsMissing()
    {
        // The text holds an equals sign of its own, so only the first one parts term from text.
        // The verbatim string writes a backslash and an n, which must come back as a line break.
        File.WriteAllLines(
            Path.Combine(_folder, "English.txt"), ["# Heading", "", @"Terms/Sum = 1 + 1 = 2\nSo there", "Terms/Play = Play"]);
        File.WriteAllLines(Path.Combine(_folder, "German.txt"), ["Terms/Play = Los, $(NAME) $(OTHER)", "Terms/Sum ="]);
        Localizer.Load(_folder);
        Localizer.AddParameterSource(new Names());

        Localizer.SetLanguage("German");

        // The source returns null for OTHER, so that placeholder stays as it is.
        Assert.Equal("Los, Kim $(OTHER)", Localizer.Translate("Terms/Play"));
        Assert.Equal("1 + 1 = 2\nSo there", Localizer.Translate("Terms/Sum"));
        Assert.Null(Localizer.Translate("Terms/Nothing"));
        // An empty German text counts as missing, just like a term found in neither file. The list
        // is not in the order the terms were asked for.
        Assert.Equal(["German: Terms/Nothing", "German: Terms/Sum"], Localizer.MissingTerms);
    }

    /// <summary>
    /// Trim without arguments would take the no-break space too; only the plain space and the tab
    /// may go.
    /// </summary>
    [Fact]
    public void ANoBreakSpaceAtTheEndIsKept() =>
        Assert.Equal("Rang\u00A0", TextTable.Parse("French.txt", ["Terms/Rank = Rang\u00A0 \t"]).Find("Terms/Rank"));

    [Theory]
    [InlineData("Terms/Play = Again", "French.txt, line 2: the term \"Terms/Play\" is there twice.")]
    [InlineData("Just words", "French.txt, line 2: expected \"Term = text\".")]
    public void AFaultyLineIsNamed(string line, string message) =>
        Assert.Equal(
            message, Assert.Throws<InvalidDataException>(() => TextTable.Parse("French.txt", ["Terms/Play = Jouer", line])).Message);

    private sealed class Names : ITextParameterSource
    {
        public string? GetParameterValue(string name) => name == "NAME" ? "Kim" : null;
    }
}
