namespace Quorvel.Game.Gig;

/// <summary>Slides down a lane so that it crosses the hitting line just as its beat is heard. Markers are pooled.</summary>
public sealed partial class MixingHitMarker(MixingLanes lanes) : Component
{
    private bool _onLine;
    private long _placedInFrame;
    private HittingPerformance _myHittingPerformance;

    public HitMarkerValues MarkerValues { get; private set; }

    // What is left on the lanes while they roll back is only for show.
    private bool IsInPlay => _onLine && MixingModeController.Instance.MixingModeOn;

    /// <param name="markerValues">What the marker is for.</param>
    /// <param name="partIndex">How many parts after the playing one its sample lies.</param>
    /// <param name="sideToFollow">The deck that it runs on until that deck is empty; without one, the main deck.</param>
    public void PlaceMarker(HitMarkerValues markerValues, int partIndex, LeftRight? sideToFollow = null)
    {
        MarkerValues = markerValues;
        _onLine = true;
        InHittingArea = false;
        _placedInFrame = Time.Frame;
        _myHittingPerformance = PassingRating = HittingPerformance.Good;
        StartMoving(partIndex, sideToFollow);
        Dress();
        Owner.SetParent(lanes.Lane(markerValues.Line));
    }

    /// <summary>Whether the marker is in its lane's hitting area, as the zones saw it pass.</summary>
    public bool InHittingArea { get; private set; }

    /// <summary>The rating of the zone that the marker entered last, as the zones saw it pass. A tap rates by its own moment.</summary>
    public HittingPerformance PassingRating { get; private set; }

    public void SetInHittingArea() => InHittingArea = true;

    public void SetOutHittingArea() => InHittingArea = false;

    public void SetPerformanceArea(HittingPerformance performance) => PassingRating = performance;

    /// <summary>Its lane was tapped now.</summary>
    public void MyLineHit() => MyLineHit(Time.ShownAt);

    /// <summary>
    /// Its lane was tapped at this moment: the marker is rated by where it was then. A tap that is only a little too early costs the
    /// marker; an earlier one means nothing.
    /// </summary>
    public void MyLineHit(double moment)
    {
        var verdict = lanes.Judge.Judge(PositionAt(moment));
        if (verdict.Outcome == TapOutcome.Hit)
        {
            _myHittingPerformance = verdict.Rating;
            MarkerHit();
        }
        else if (verdict.Outcome == TapOutcome.Missed)
        {
            MarkerMissed();
        }
    }

    public void MarkerHit()
    {
        if (IsInPlay)
        {
            ReturnMarker();
            MixingModeController.Instance.MarkerHit(MarkerValues.Line, _myHittingPerformance);
            EventManager.TriggerEvent(Events.MarkerHit);
        }
    }

    public void MarkerMissed()
    {
        if (IsInPlay)
        {
            ReturnMarker();
            MixingModeController.Instance.MarkerMissed(MarkerValues.Line);
        }
    }

    /// <summary>Leaves the lane in a burst, neither hit nor missed.</summary>
    public void LightUpMarker()
    {
        if (IsInView)
        {
            MixingModeController.Instance.PlaySuccessHitEffect(Owner.Position, Owner.Rotation);
        }

        ReturnMarker();
    }

    public void ReturnMarker()
    {
        _onLine = false;
        Owner.SetParent(MixingModeController.Instance.MarkerPoolParent);
        MixingModeController.Instance.ReturnMarker(this);
    }

    protected override void OnCreate()
    {
        Owner.Add(new TriggerBody());
        BuildLook();

        // Listening for life, and not from each placement, keeps a placement free of allocations.
        EventManager.StartListening(Events.LeftPlayerHit, OnLeftLaneTapped);
        EventManager.StartListening(Events.MixerHit, OnMiddleLaneTapped);
        EventManager.StartListening(Events.RightPlayerHit, OnRightLaneTapped);
    }

    protected override void OnUpdate()
    {
        UpdateMarkerPosition();
        Animate();
    }

    private void OnLeftLaneTapped() => OnLaneTapped(Lines.Left);

    private void OnMiddleLaneTapped() => OnLaneTapped(Lines.Middle);

    private void OnRightLaneTapped() => OnLaneTapped(Lines.Right);

    private void OnLaneTapped(Lines line)
    {
        // The tap that brings a cross onto the lanes is not meant for that cross.
        if (_onLine && line == MarkerValues.Line && Time.Frame != _placedInFrame)
        {
            MyLineHit(lanes.TapZone(line).TapMoment);
        }
    }
}
