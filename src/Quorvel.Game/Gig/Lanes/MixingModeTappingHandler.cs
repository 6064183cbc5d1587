namespace Quorvel.Game.Gig;

/// <summary>Turns a press on a lane, or one of its keys, into the lane's tap event.</summary>
public sealed partial class MixingModeTappingHandler(Lines myTappingLine, MixingLanes lanes) : Component
{
    // The area reaches down over the turntable or the mixer below the lane, and the outer ones out to the edge of the screen.
    private const float ReachBelowLine = 1.2f;
    private const float OuterWidth = 4;

    private static readonly (Key Letter, Key Arrow)[] Keys = [(Key.A, Key.Left), (Key.S, Key.Down), (Key.D, Key.Right)];

    private bool _tapDisabled;

    public void DisableClick() => _tapDisabled = true;

    public void EnableClick() => _tapDisabled = false;

    /// <summary>When the lane was last tapped, on the clock of <see cref="Time.ShownAt"/>.</summary>
    public double TapMoment { get; private set; }

    /// <summary>Taps the lane now.</summary>
    public void OnTap() => OnTap(Time.ShownAt);

    /// <summary>Taps the lane at a moment of this frame's input, which may lie between two frames.</summary>
    public void OnTap(double moment)
    {
        // The pause page keeps the pointer from the lanes, but not the keys.
        if (_tapDisabled || (GameController.Instance.GamePaused && !lanes.Active))
        {
            return;
        }

        // The feedback for a hit or a miss comes after that for the bare tap, and so wins.
        if (GameController.Instance.MixingMode)
        {
            PlayTapAnimation();
        }

        TapMoment = moment;
        EventManager.TriggerEvent(Events.LeftPlayerHit + (int)myTappingLine);
    }

    protected override void OnCreate()
    {
        var outward = myTappingLine - Lines.Middle;
        var width = outward == 0 ? ClubLayout.LaneSpacing : OuterWidth;
        var size = new Vector3(width, ClubLayout.LaneLength + ReachBelowLine, 0.01f);
        var center = new Vector3(outward * (ClubLayout.LaneSpacing + width) / 2, (ClubLayout.LaneLength - ReachBelowLine) / 2, 0);
        Owner.Add(new Collider(size, center)).Pressed += () => OnTap(Pointer.Moment);
        BuildLook();
    }

    protected override void OnUpdate()
    {
        var (letter, arrow) = Keys[(int)myTappingLine];
        if ((Keyboard.WentDownAt(letter) ?? Keyboard.WentDownAt(arrow)) is { } moment)
        {
            OnTap(Math.Min(moment, Keyboard.WentDownAt(arrow) ?? moment));
        }
    }
}
