/*
 * Checks the balance by playing: BalanceCommand measures four named gigs with one seed and must
 * report no faults, and a Careerist plays a whole career on a GameDriver.
 */
namespace Quorvel.Game.Tests.Content;

/// <summary>A sample of the balance. After a change of content, <c>scripts/playtest balance</c> plays all of it.</summary>
public sealed class BalanceTests
{
    [Theory]
    [InlineData("Open Decks")]
    [InlineData("Nine Lives")]
    [InlineData("Top of the World")]
    [InlineData("Beat the Clock")]
    public void AllSmileysTakeAccuratePlayAndThreeTakeMoreThanOneRecord(string gig) =>
        Assert.Empty(BalanceCommand.Measure(gig, new DriverOptions(), seeds: 1).Faults);

    [Fact]
    public void APlayerWhoPaysNothingPlaysEveryGigInACareerOfTheIntendedLength()
    {
        using var game = new GameDriver();
        var player = new Careerist(game);

        player.PlayToTheEnd();

        Assert.All(GigSetupHandler.Instance.Gigs, gig => Assert.True(Save.GigCompleted(gig)));
        // Replays count too, so the range bounds how much repetition a career needs.
        Assert.InRange(player.GigsPlayed, 40, 90);
    }
}
