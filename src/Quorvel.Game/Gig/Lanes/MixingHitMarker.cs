namespace Quorvel.Game.Gig;

/// <summary>Slides down a lane so that it crosses the hitting line just as its beat is heard. Markers are pooled.</summary>
public sealed partial class MixingHitMarker(MixingLanes lanes) : Component
{
    private bool _onLine;
    private bool _inHittingArea;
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
        _inHittingArea = false;
        _placedInFrame = Time.Frame;
        _myHittingPerformance = HittingPerformance.Good;
        StartMoving(partIndex, sideToFollow);
        Dress();
        Owner.SetParent(lanes.Lane(markerValues.Line));
    }

    public void SetInHittingArea() => _inHittingArea = true;

    public void SetOutHittingArea() => _inHittingArea = false;

    public void SetPerformanceArea(HittingPerformance performance) => _myHittingPerformance = performance;

    /// <summary>Its lane was tapped. A tap that is only a little too early costs the marker; an earlier one means nothing.</summary>
    public void MyLineHit()
    {
        if (_inHittingArea)
        {
            MarkerHit();
        }
        else if (Owner.LocalPosition.Y < lanes.Zones.BufferGate)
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
        EventManager.StartListening(Events.MainPartStarted, DecreaseMultiplier);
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
            MyLineHit();
        }
    }
}
