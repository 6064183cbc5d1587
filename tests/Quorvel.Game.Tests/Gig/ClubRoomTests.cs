/*
 * Checks the rooms in which gigs are played, from a club's decoration and light to the places its
 * dancers take. The first test enters a club's gigs in turn and questions the live crowd; the
 * second sets up a dance floor by hand, so that exact coordinates can be compared. Both need an
 * entered gig, since the dancers come from its DancerController.
 */
namespace Quorvel.Game.Tests.Gig;

public sealed class ClubRoomTests : GigRig
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryGigOfAClubHasItsOwnDecorationAndRoomForItsWholeCrowd(int clubId)
    {
        var gigs = GigSetupHandler.Instance.GetGigsByClubId(clubId);
        Assert.Distinct(gigs.Select(gig => gig.DecorationIndex));
        foreach (var gig in gigs)
        {
            Game.EnterGig(gig, DifficultyLevel.Easy);
            var (crowd, disco) = (DancerController.Instance.AllDancers, DiscoBaseHandler.Instance);
            // ToList asks each dancer just once; a lazy query would request positions again in the
            // checks below.
            var spots = crowd.Select(dancer => dancer.RequestDancingPosition()).ToList();
            Color[] lightColors = [disco.BlueColor, disco.YellowColor, disco.PinkColor, disco.CyanColor];
            var ofTheCrowd = gig.DancersWithColors.Where(entry => entry.Amount > 0).Select(entry => lightColors[(int)entry.Colors]);

            Assert.Equal(gig.RandomDancers + gig.DancersWithColors.Sum(entry => entry.Amount), crowd.Count);
            Assert.All(spots, spot => Assert.InRange(Camera.Main!.WorldToScreen(spot).X, 0, Stage.Width));
            // With the origin added, a dancer left at zero fails as a duplicate.
            Assert.Distinct(spots.Append(Vector3.Zero));
            var tint = Assert.Single(disco.Owner.FindAll<MeshColorChangerScript>().Select(light => light.Tint).Distinct());
            Assert.Contains(ofTheCrowd, color => Math.Abs(color.R - tint.R) + Math.Abs(color.B - tint.B) < 0.01);

            GameController.Instance.ExitGig();
            Game.WaitForScene(Scenes.City);
        }
    }

    [Fact]
    public void InGroupsEachColourDancesInACircleAroundItsPivot()
    {
        Enter(1, DifficultyLevel.Easy);
        var pivots = new SceneObject()
            .Holding([.. Enumerable.Range(0, 4).Select(x => new SceneObject { LocalPosition = new(10 * x, 0, 0) })]);
        var floor = new DancefloorHandler(DancefloorHandler.DancerPositionTypes.Group, pivots);
        floor.SetupDanceSpots([[], [.. DancerController.Instance.AllDancers.Take(4)], [], []]);

        // Four yellow dancers share a circle of radius 1 around the pivot at x = 10, a quarter
        // turn apart. Requests walk round it in order, and a fifth gets the last spot again.
        Vector3[] expected = [new(10, 0, 1), new(11, 0, 0), new(10, 0, -1), new(9, 0, 0), new(9, 0, 0)];
        Assert.All(expected, spot => Assert.InRange(Vector3.Distance(spot, floor.GetDancePosition(RecordAndDancerColors.Yellow)), 0, 1e-4));
        Assert.Equal(new Vector3(10, 0, 0), floor.GetFacingPosition(RecordAndDancerColors.Yellow));
    }
}
