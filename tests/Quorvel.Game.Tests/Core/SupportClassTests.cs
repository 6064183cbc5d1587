/*
 * Checks small helpers without starting a game: time texts, rounding, colours, the colours of a
 * record and the choice of language. All but the language work on their arguments alone; the
 * language is static state and has to be put back.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class SupportClassTests
{
    /// <summary>
    /// 26 hours and 5 minutes stay "26h 05m" and do not become a day and 2 hours. A time already
    /// past shows as zero.
    /// </summary>
    [Theory]
    [InlineData(45, "0h 45m")]
    [InlineData(24 * 60, "24h 00m")]
    [InlineData((26 * 60) + 5, "26h 05m")]
    [InlineData(-75, "0h 00m")]
    public void ATimeLeftCountsDaysAsHours(int minutes, string text) =>
        Assert.Equal(text, SupportClass.GetTimeHoursMinutesAsString(TimeSpan.FromMinutes(minutes)));

    [Fact]
    public void TextsNumbersAndColoursComeOutAsTheScreensExpect()
    {
        Assert.Equal("1:05", SupportClass.GetTimeMinutesSecondsAsString(TimeSpan.FromSeconds(65)));
        Assert.Equal("07:25", SupportClass.GetTimeSecondsMillisecondsAsString(TimeSpan.FromSeconds(7.25)));
        Assert.Equal("UI_Click Neutral", SupportClass.SpaceBeforeCapital("UI_Click_Neutral"));
        // Rounding goes down or up on the number line, not towards zero: -15 gives -20 and -10. A
        // multiple of ten stays as it is.
        Assert.Equal((-20, -10, 40), (SupportClass.FloorToTen(-15), SupportClass.CeilingToTen(-15), SupportClass.CeilingToTen(40)));
        // The amount is a percentage of the way to opaque black: 200, 100, 50 become 100, 50, 25,
        // and alpha goes halfway from 129 to 255, which is 192 or C0.
        Assert.Equal("#643219C0", SupportClass.ToHex(SupportClass.Darken(Color.FromBytes(200, 100, 50, 129), 50)));
        // 150 percent counts as 100, so the result is plain white and does not overshoot.
        Assert.Equal(Color.White, SupportClass.Lighten(Color.Clear, 150));
    }

    [Theory]
    [InlineData(RecordTypes.Club, false)]
    [InlineData(RecordTypes.Crossover, true)]
    public void OnlyACrossoverCarriesItsSecondColour(RecordTypes type, bool carries)
    {
        var record = new RecordDefinition
        {
            RecordType = new() { Type = type },
            CrossoverRecordAndDancerColor = RecordAndDancerColors.Cyan,
        };

        // Both records have Cyan as their second colour, so the type alone decides whether it
        // counts.
        Assert.Equal(carries, record.ContainsColor(RecordAndDancerColors.Cyan));
    }

    /// <summary>
    /// An enum parse would accept "3" as a number, and "german" if it ignored case. Both must fall
    /// back to English here.
    /// </summary>
    [Theory]
    [InlineData("German", Language.German)]
    [InlineData("3", Language.English)]
    [InlineData("german", Language.English)]
    [InlineData("English (United Kingdom)", Language.English)]
    public void OnlyTheExactNameOfALanguageIsTakenForIt(string name, Language language)
    {
        Localizer.SetLanguage(name);
        try
        {
            Assert.Equal(language, GetCurrentLanguage());
        }
        finally
        {
            Localizer.SetLanguage(Localizer.SourceLanguage);
        }
    }
}
