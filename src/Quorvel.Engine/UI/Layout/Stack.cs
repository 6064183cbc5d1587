/*
 * Sizes and places children along one axis by way of a shared scratch list of lengths.
 * MeasureLengths refills the list with what the children ask for, and Distribute then stretches or
 * shrinks those entries in place. Slots, and the height of a row, are read from the list only
 * after that, so the order of the calls matters. Measuring and unfrozen arranging each start by
 * refilling it.
 */
namespace Quorvel.Engine.UI;

/// <summary>Lays its children out one after another. When they do not fit, texts and scroll views give way.</summary>
public abstract class Stack(Axis axis, ReadOnlySpan<Element> children) : Element(children)
{
    private readonly List<float> _lengths = [];

    public float Gap { get; set => SetLayoutValue(ref field, value); }

    public Justify Justify { get; set => SetLayoutValue(ref field, value); } = axis == Axis.Horizontal ? Justify.Center : Justify.Start;

    /// <summary>While set, the children stay where they were last put.</summary>
    public bool IsFrozen
    {
        get;
        set
        {
            // Comes before the flag changes, because a frozen stack only repeats each child's
            // LastFrame.
            EnsureLayout();
            SetLayoutValue(ref field, value);
        }
    }

    private bool IsRow => axis == Axis.Horizontal;

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        var natural = MeasureLengths(maxWidth);
        if (IsRow && float.IsFinite(maxWidth))
        {
            // A child's height can depend on its width, so a row settles its lengths before it
            // measures across. An infinite width is kept out: infinity times a Grow of 0 would be
            // NaN.
            Distribute(maxWidth - natural);
        }

        var across = 0f;
        for (var i = 0; i < Flow.Count; i++)
        {
            across = Math.Max(across, IsRow ? Flow[i].Measure(_lengths[i]).Y : Flow[i].Measure(maxWidth).X);
        }

        return IsRow ? new Vector2(Math.Min(natural, maxWidth), across) : new Vector2(across, natural);
    }

    private protected override void ArrangeContent(Rect area)
    {
        if (IsFrozen)
        {
            Flow.ForEach(static child => child.Arrange(child.LastFrame));
            return;
        }

        // Nothing is left over when a child grows or the children overflow, so Justify then has no
        // effect.
        var room = Distribute(area.Size[(int)axis] - MeasureLengths(area.Size.X));
        var (position, spread) = Justify switch
        {
            Justify.Center => (room / 2, 0),
            Justify.End => (room, 0),
            Justify.SpaceBetween => (0, room / Math.Max(1, Flow.Count - 1)),
            _ => (0f, 0f),
        };
        for (var i = 0; i < Flow.Count; i++)
        {
            var slot = IsRow
                ? new Rect(area.Corner + new Vector2(position, 0), area.Size with { X = _lengths[i] })
                : new Rect(area.Corner + new Vector2(0, position), area.Size with { Y = _lengths[i] });
            Flow[i].PlaceIn(slot, axis);
            position += _lengths[i] + Gap + spread;
        }
    }

    private float MeasureLengths(float maxWidth)
    {
        _lengths.Clear();
        var total = Gap * Math.Max(0, Flow.Count - 1);
        foreach (var child in Flow)
        {
            _lengths.Add(child.Measure(maxWidth)[(int)axis]);
            total += _lengths[^1];
        }

        return total;
    }

    /// <summary>Hands spare room to the growing children, or takes missing room from those that can give way.</summary>
    /// <returns>The room that is still spare.</returns>
    private float Distribute(float room)
    {
        var (shares, yielding) = (0f, 0f);
        for (var i = 0; i < Flow.Count; i++)
        {
            if (Flow[i].Placement.Grow > 0)
            {
                shares += Flow[i].Placement.Grow;
                // A growing child's own length returns to the pool, so Grow alone decides its
                // share. With 100 spare, lengths 40 and 60, and Grow 1 and 3, the pool of 200 is
                // split into 50 and 150.
                room += _lengths[i];
                _lengths[i] = 0;
            }

            yielding += Flow[i].CanShrink(axis) ? _lengths[i] : 0;
        }

        for (var i = 0; i < Flow.Count; i++)
        {
            if (room > 0 && shares > 0)
            {
                _lengths[i] += room * Flow[i].Placement.Grow / shares;
            }
            else if (room < 0 && yielding > 0 && Flow[i].CanShrink(axis))
            {
                // Shrinks in proportion to length: 30 missing from 120 that can yield scales each
                // by 0.75. If more is missing than can yield, the factor stops at 0 and the rest
                // overflows.
                _lengths[i] *= Math.Max(0, 1 + (room / yielding));
            }
        }

        return shares > 0 ? 0 : Math.Max(0, room);
    }
}
