/*
 * Lets the monkey play unattended and checks that equal options lead to equal results, and that a
 * city which takes no clicks ends in a PlaytestFailure whose verdict depends on the tutorial.
 */
using System.Text.Json;

namespace Quorvel.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        // Comparing JSON text compares what the runs reached by content, not by reference.
        Assert.Equal(Run(), Run());

        static string Run() => JsonSerializer.Serialize(MonkeyCommand.LetLoose(new DriverOptions(), TimeSpan.FromMinutes(2)).Reached);
    }

    [Theory]
    [InlineData(true, "stuck")]
    [InlineData(false, "no way back")]
    public void ABlockedCityIsADeadEnd(bool isInTutorial, string verdict)
    {
        using var game = new GameDriver(new DriverOptions { FramesPerSecond = 10 })
            .From(isInTutorial ? save => save.SaveTutorialPoint(TutorialChapters.Chapter_City01, 0) : Saves.MidGame);
        ClickBlockerController.Instance.EnableClickBlock();

        Assert.Contains(verdict, Assert.Throws<PlaytestFailure>(new Monkey(game, new Sightings()).FindTheWay).Message);
    }
}
