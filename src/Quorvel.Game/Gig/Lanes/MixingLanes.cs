namespace Quorvel.Game.Gig;

/// <summary>
/// The three lanes above the crowd, with their zones. Their origin is the middle of the hitting line, and +y runs up them.
/// </summary>
public sealed partial class MixingLanes : SceneObject
{
    // The stretch over which the far end of the lanes, and a marker there, fades.
    private const float FadeLength = 0.6f;

    private readonly SceneObject[] _lanes;
    private readonly MixingModeTappingHandler[] _tapZones;

    /// <param name="space">
    /// The parent that places the lanes in the club. It also takes the tap zones, which work while the lanes are away.
    /// </param>
    /// <param name="camera">What the round things on the lanes turn to.</param>
    /// <param name="zones">Where a tap hits, and how well, until a gig brings the zones of its difficulty.</param>
    public MixingLanes(SceneObject space, SceneObject camera, LaneZones zones)
        : base("Lanes")
    {
        Zones = zones;
        TowardCamera = Quaternion.Inverse(space.Rotation) * camera.Rotation;
        var lines = Enum.GetValues<Lines>();
        _lanes = Array.ConvertAll(lines, line => AddChild(CreateLane(line)));
        _tapZones = Array.ConvertAll(lines, line => space.AddChild(new SceneObject($"{line}TapZone")).Add(CreateTapZone(line)));
        UseZones(zones);
        BuildTrack();
        ShowUpTo(0);
        space.AddChild(this);
    }

    public LaneZones Zones { get; private set; }

    /// <summary>Rates the taps by the zones in use.</summary>
    public TapJudge Judge { get; private set; } = null!;

    /// <summary>The local rotation at which a picture on a lane faces the camera, and so stays round.</summary>
    public Quaternion TowardCamera { get; }

    /// <summary>How far the lanes are rolled out, from 0 to 1.</summary>
    public float Reveal { get; private set; }

    public static float LaneX(Lines line) => (line - Lines.Middle) * ClubLayout.LaneSpacing;

    public SceneObject Lane(Lines line) => _lanes[(int)line];

    public MixingModeTappingHandler TapZone(Lines line) => _tapZones[(int)line];

    /// <summary>How much shows of something at this height: nothing beyond the end of the lanes, as far as they are rolled out.</summary>
    public float VisibilityAt(float height) =>
        Math.Clamp(((Reveal * ClubLayout.LaneLength) - MathF.Max(0, height)) / FadeLength, 0, 1);

    /// <summary>Moves the lanes' zones to these. Meant for when no marker is on the lanes.</summary>
    public void UseZones(LaneZones zones)
    {
        Zones = zones;
        Judge = new TapJudge(zones);
        foreach (var lane in _lanes)
        {
            lane.FindAll<LaneZoneScript>().ForEach(zone => zone.Fit(zones));
        }
    }

    public void RollOut(float seconds) => Roll(1, seconds);

    public void RollBack(float seconds) => Roll(0, seconds);

    private static SceneObject CreateLane(Lines line) =>
        new SceneObject($"{line}Lane") { LocalPosition = new Vector3(LaneX(line), 0, 0) }.With(
            new HittingLineScript(),
            new PerformanceLineScript(HittingPerformance.Great, static zones => (zones.Perfect, zones.Great)),
            new PerformanceLineScript(HittingPerformance.Perfect, static zones => (-zones.Perfect, zones.Perfect)),
            new PerformanceLineScript(HittingPerformance.Great, static zones => (-zones.Great, -zones.Perfect)),
            new PerformanceLineScript(HittingPerformance.Good, static zones => (-zones.Good, -zones.Great)),
            new MixingModeEarlyCenterPoint(line),
            new MixingModeCenterPointScript(line));

    private MixingModeTappingHandler CreateTapZone(Lines line) => new(line, this);

    private void Roll(float to, float seconds)
    {
        Tween.KillAll(this);
        Tween.Of(this, () => Reveal, ShowUpTo, to, seconds);
    }
}
