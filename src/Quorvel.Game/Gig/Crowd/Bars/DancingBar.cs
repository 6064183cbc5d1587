namespace Quorvel.Game.Gig;

/// <summary>One colour's crowd bar: a stack of segments like a mixer's level meter. Its children are the segments.</summary>
public sealed class DancingBar : Component
{
    private const int Segments = 11;
    private const float SegmentWidth = 42;
    private const float SegmentHeight = 8;
    private const float SegmentStep = 10;
    private const float BounceSeconds = 0.3f;

    private List<Box> _bars = [];

    public int ShownSegments => _bars.Count(segment => segment.Active);

    /// <summary>The bar on a dim track of its colour, over a dancer of that colour.</summary>
    public static Element Create(RecordAndDancerColors color)
    {
        var bar = new Element([.. Enumerable.Range(0, Segments).Select(Segment)]).Pivot(Align.Bottom);
        var rest = new Motion("Rest", 1, static (_, _) => { });
        var bounce =
            new Motion("Bounce", BounceSeconds, Bounced) { Trigger = TriggerStringDancingBarBounce, Loops = false, Next = rest.Name };
        var track = new Box(color.OnDark().WithAlpha(0.18f), radius: 4, bar.With(new Animator([bar], rest, bounce), new DancingBar()));
        return new Column(track.Size(SegmentWidth, Segments * SegmentStep), Kit.Icon("dancer", SegmentWidth).Colored(color.OnDark()))
            .Gap(4);

        // Every segment has a fixed place, so showing one moves no other.
        static Element Segment(int place) =>
            new Box(Color.White).Size(SegmentWidth, SegmentHeight).Anchor(Align.Bottom, y: -place * SegmentStep);

        static void Bounced(Span<JointPose> joints, float seconds) =>
            joints[0].Swell.Y = 0.16f * Ease.InQuad(1 - (seconds / BounceSeconds));
    }

    public void GetBars()
    {
        _bars = [.. Owner.Children.Cast<Box>()];
        UpdateBars(0);
    }

    public void SetupMyColor(RecordAndDancerColors colors) => _bars.ForEach(segment => segment.Color = colors.OnDark());

    /// <param name="percentage">From 0 to 1. A colour without dancers has no share, not even 0, and shows nothing.</param>
    public void UpdateBars(float percentage)
    {
        for (var i = 0; i < _bars.Count; i++)
        {
            _bars[i].Active = 10 * percentage >= i;
        }
    }

    public void Bounce()
    {
        if (Owner.Find<Animator>() is { IsRunning: true } anim)
        {
            anim.SetTrigger(TriggerStringDancingBarBounce);
        }
    }

    protected override void OnEnable() => GetBars();
}
