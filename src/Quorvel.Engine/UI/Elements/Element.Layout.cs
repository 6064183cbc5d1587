namespace Quorvel.Engine.UI;

// Layout takes two passes. Measuring asks how large an element wants to be within a width; arranging hands it its frame.
// Both remember their answers until something from that element down changes.
public partial class Element
{
    private readonly List<Element> _flow = [];
    private bool _needsArranging = true;
    private bool _flowIsStale = true;
    private float _measuredWithin = float.NaN;
    private Vector2 _measured;

    public Placement Placement
    {
        get;
        set
        {
            SetLayoutValue(ref field, value);
            Container?.InvalidateLayout();
        }
    }

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The laid-out place within the container, before any motion.</summary>
    public Rect Frame
    {
        get
        {
            EnsureLayout();
            return LastFrame;
        }
    }

    /// <summary>The box in the element's own units, as last laid out.</summary>
    internal Rect Bounds { get; private set; }

    internal Rect LastFrame => new(Corner, Bounds.Size);

    /// <summary>The children that take part in the layout: the active ones that do not float.</summary>
    private protected List<Element> Flow
    {
        get
        {
            if (_flowIsStale)
            {
                CollectFlow();
            }

            return _flow;
        }
    }

    /// <summary>Whether a parent that overlays its children grows to hold this one.</summary>
    private protected virtual bool ShapesContainer => true;

    private Vector2 Corner { get; set; }

    /// <summary>The size that the element wants, with its margin.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        if (maxWidth != _measuredWithin)
        {
            var margin = Placement.Margin.Total;
            var content = Placement is { Width: not null, Height: not null }
                ? Vector2.Zero
                : MeasureContent(Math.Max(0, (Placement.Width ?? (maxWidth - margin.X)) - Padding.Total.X)) + Padding.Total;
            _measured = new Vector2(Placement.Width ?? content.X, Placement.Height ?? content.Y) + margin;
            _measuredWithin = maxWidth;
        }

        return _measured;
    }

    /// <summary>Takes its place in a slot. Along the axis of a row or column, the slot's length is already the element's own.</summary>
    internal void PlaceIn(Rect slot, Axis? flow = null)
    {
        var (placement, room) = (Placement, slot.Shrink(Placement.Margin));
        var isFree = placement.Anchor is null;
        var fillsWidth = placement.FillsWidth || isFree || flow == Axis.Horizontal;
        var fillsHeight = placement.FillsHeight || (isFree && flow != Axis.Horizontal) || flow == Axis.Vertical;
        var wanted = fillsWidth && fillsHeight ? default : Measure(slot.Size.X) - placement.Margin.Total;
        var size = new Vector2(fillsWidth ? room.Size.X : wanted.X, fillsHeight ? room.Size.Y : wanted.Y);
        if (size.Y > room.Size.Y && !placement.IsFloating && CanShrink(Axis.Vertical))
        {
            size.Y = room.Size.Y;
        }

        var growsAlong = placement.Grow > 0 ? flow : null;
        size.X = growsAlong == Axis.Horizontal ? size.X : placement.Width ?? size.X;
        size.Y = growsAlong == Axis.Vertical ? size.Y : placement.Height ?? size.Y;

        var anchor = placement.Anchor ?? new Vector2(0.5f);
        var ownAnchor = placement.IsCenteredOnAnchor ? new Vector2(0.5f) : anchor;
        Arrange(new Rect(room.Corner + (room.Size * anchor) - (size * ownAnchor) + placement.Offset, size));
    }

    internal void Arrange(Rect frame)
    {
        Corner = frame.Corner;
        if (!_needsArranging && frame.Size == Bounds.Size)
        {
            return;
        }

        _needsArranging = false;
        Bounds = new Rect(Vector2.Zero, frame.Size);
        ArrangeContent(Bounds.Shrink(Padding));
        foreach (var child in Elements)
        {
            if (child.Placement.IsFloating)
            {
                child.PlaceIn(Bounds);
            }
        }
    }

    internal bool CanShrink(Axis axis) => Placement.LengthAlong(axis) is null && ContentCanShrink(axis);

    /// <summary>Whether the next layout has work to do here.</summary>
    internal bool NeedsArranging => _needsArranging;

    internal void EnsureLayout()
    {
        if (Container is { } container)
        {
            container.EnsureLayout();
        }
        else if (_needsArranging)
        {
            PlaceIn(Rect.Screen);
        }
    }

    private protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
        {
            size = child.ShapesContainer ? Vector2.Max(size, child.Measure(maxWidth)) : size;
        }

        return size;
    }

    private protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Flow)
        {
            child.PlaceIn(area);
        }
    }

    private protected virtual bool ContentCanShrink(Axis axis)
    {
        foreach (var child in Flow)
        {
            if (child.ShapesContainer && child.CanShrink(axis))
            {
                return true;
            }
        }

        return false;
    }

    private protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Container)
        {
            element._needsArranging = element._flowIsStale = true;
            element._measuredWithin = float.NaN;
        }
    }

    private protected void SetLayoutValue<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            InvalidateLayout();
        }
    }

    private void CollectFlow()
    {
        _flowIsStale = false;
        _flow.Clear();
        foreach (var child in Elements)
        {
            if (!child.Placement.IsFloating)
            {
                _flow.Add(child);
            }
        }
    }
}
