namespace Quorvel.Game.Tests.Menus;

public sealed class ScreenTourTests
{
    // The language of the longest words and the one of the widest letters; the screens command walks any of the six.
    [Theory]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    public void EveryScreenCanBeReachedAndItsTextsFit(Language language)
    {
        var album = new Album(folder: null) { LooksTwice = true };

        ScreensCommand.Walk(album, language, new DriverOptions());

        Assert.Contains("comic-1", album.Names);
    }
}
