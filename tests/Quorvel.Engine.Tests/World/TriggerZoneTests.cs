/*
 * Moves a TriggerBody through stacked TriggerZones and compares the events they raise with an
 * exact list. The Zone helper hooks both events of a zone to _heard, so the list holds the order
 * across all zones of a test.
 */
using System.Numerics;
using Quorvel.Engine.World;

namespace Quorvel.Engine.Tests.World;

public sealed class TriggerZoneTests : WorldRig
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(400)]
    public void ZonesReportInTheOrderOfCrossingAtAnySpeed(int frames)
    {
        // Zones are added in an order unlike that of crossing, so creation order cannot pass. With
        // one frame the body jumps from 5 to -5 within a single Step.
        Zone("thin", y: 0, height: 0.01f);
        Zone("wide", y: 0, height: 2);
        Zone("early", y: 3, height: 0.1f);
        var body = Place(new TriggerBody(), new Vector3(0, 5, 0));

        for (var frame = 1; frame <= frames; frame++)
        {
            body.Owner.LocalPosition = new Vector3(0, 5 - (10f * frame / frames), 0);
            Step();
        }

        Assert.Equal(["in early", "out early", "in wide", "in thin", "out thin", "out wide"], _heard);
    }

    [Fact]
    public void ABodyThatIsTakenAwayOrTeleportedCrossesNothingMore()
    {
        // Zone has already subscribed its recorder, so "in first" is noted before this handler
        // disables the body.
        Zone("first", y: 1, height: 1).Entered += body => body.Enabled = false;
        Zone("second", y: -1, height: 1);
        var body = Place(new TriggerBody(), new Vector3(0, 5, 0));

        body.Owner.LocalPosition = new Vector3(0, -5, 0);
        Step();
        body.Enabled = true;
        body.Owner.LocalPosition = new Vector3(0, 5, 0);
        body.Teleport();
        Step();

        Assert.Equal(["in first"], _heard);
    }

    private TriggerZone Zone(string name, float y, float height)
    {
        var zone = Place(new TriggerZone(new Vector3(1, height, 1)), new Vector3(0, y, 0));
        zone.Entered += _ => _heard.Add($"in {name}");
        zone.Left += _ => _heard.Add($"out {name}");
        return zone;
    }
}
