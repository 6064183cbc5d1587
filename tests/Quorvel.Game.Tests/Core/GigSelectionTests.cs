/*
 * Checks clubs that have no gigs: club 2 still takes the second fame entry, 100, and club 9, past
 * the end of the list, takes the last, 600.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class GigSelectionTests
{
    [Fact]
    public void AClubBeyondTheFameListNeedsTheFameOfTheLastOne()
    {
        var gigs = new GigSetupHandler([new GigSetupDefinition { ClubSetup = new() { ClubId = 1 } }], [0, 100, 300, 600]);

        Assert.Equal((100, 600), (gigs.GetFameRequirementsForClubById(2), gigs.GetFameRequirementsForClubById(9)));
        Assert.Empty(gigs.GetGigsByClubId(2));
    }
}
