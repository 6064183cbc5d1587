using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>A window onto a longer content. It follows the wheel and a drag, and glides on when let go.</summary>
public class ScrollView : Control
{
    private const float Friction = 3.5f;
    private const float WheelStep = 220;
    private const float SeekRate = 14;
    private const float RestingSpeed = 12;
    private const float BarWidth = 8;

    private float _offset;
    private float _range;
    private float _offsetLastFrame;
    private float? _destination;

    public ScrollView(Element content, Axis axis = Axis.Vertical)
        : base([content])
    {
        (Content, Axis) = (content, axis);
        IsMask = true;
    }

    public Element Content { get; }

    public Axis Axis { get; }

    /// <summary>Whether the player can scroll. The controls inside work either way, and so does scrolling from code.</summary>
    public bool ScrollingEnabled { get; set; } = true;

    /// <summary>The colour of the bar that shows where a vertical view stands; clear for none.</summary>
    public Color BarColor { get; set; }

    public Action? Scrolled { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range
    {
        get
        {
            EnsureLayout();
            return _range;
        }
    }

    /// <summary>How far the content has moved from its start. Setting it ends any glide.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            (Velocity, _destination) = (0, null);
            MoveTo(value);
        }
    }

    /// <summary>The position from 0 to 1: from left to right, or from the bottom to the top.</summary>
    public float NormalizedPosition
    {
        get => Upright(Range > 0 ? _offset / _range : 0);
        set => Offset = Upright(value) * Range;
    }

    private protected float Velocity { get; set; }

    private protected bool IsDragged { get; private set; }

    private protected bool CanScroll => ScrollingEnabled && Range > 0;

    /// <summary>The offset that brings an element of the content to the view's start (0), middle (0.5) or end (1).</summary>
    public float OffsetOf(Element target, float alignment = 0)
    {
        var (start, length) = (0f, target.Frame.Size[(int)Axis]);
        for (var element = target; element is not null && element != Content; element = element.Container)
        {
            start += element.Frame.Corner[(int)Axis];
        }

        return Math.Clamp(start - ((Bounds.Size[(int)Axis] - length) * alignment), 0, _range);
    }

    /// <summary>Eases to an offset.</summary>
    public void GlideTo(float offset) => (Velocity, _destination) = (0, Math.Clamp(offset, 0, Range));

    /// <summary>A press holds a gliding view.</summary>
    internal virtual void Hold() => Velocity = 0;

    internal override bool TakesDrag(Axis direction) => direction == Axis && CanScroll;

    internal override void OnDrag(Vector2 from, Vector2 to)
    {
        (IsDragged, _destination) = (true, null);
        MoveTo(_offset + (ScrollingEnabled ? (FromScreen(from) - FromScreen(to))[(int)Axis] : 0));
    }

    internal override void OnDragEnd() => IsDragged = false;

    internal override bool OnWheel(float notches)
    {
        if (CanScroll)
        {
            GlideTo((_destination ?? _offset) - (notches * WheelStep));
        }

        return CanScroll;
    }

    private protected override void Advance(float seconds)
    {
        if (IsDragged && seconds > 0)
        {
            Velocity = float.Lerp(Velocity, (_offset - _offsetLastFrame) / seconds, Math.Min(1, 20 * seconds));
        }
        else if (_destination is { } destination)
        {
            var hasArrived = Math.Abs(destination - _offset) < 1;
            _destination = hasArrived ? null : destination;
            MoveTo(hasArrived ? destination : float.Lerp(destination, _offset, MathF.Exp(-SeekRate * seconds)));
        }
        else if (Velocity != 0)
        {
            MoveTo(_offset + (Velocity * seconds));
            var isSpent = Math.Abs(Velocity) < RestingSpeed || _offset == _offsetLastFrame;
            Velocity = isSpent ? 0 : Velocity * MathF.Exp(-Friction * seconds);
        }

        _offsetLastFrame = _offset;
    }

    private protected override Vector2 MeasureContent(float maxWidth) => Axis == Axis.Vertical
        ? Content.Measure(maxWidth)
        : Vector2.Min(Content.Measure(float.PositiveInfinity), new Vector2(maxWidth, float.PositiveInfinity));

    private protected override void ArrangeContent(Rect area)
    {
        var size = area.Size;
        size[(int)Axis] = Math.Max(size[(int)Axis], ContentLength(area.Size));
        Content.PlaceIn(area with { Size = size });
        _range = (size - area.Size)[(int)Axis];
        ShowOffset(Math.Min(_offset, _range));
    }

    private protected virtual float ContentLength(Vector2 view) =>
        Content.Measure(Axis == Axis.Vertical ? view.X : float.PositiveInfinity)[(int)Axis];

    private protected override bool ContentCanShrink(Axis axis) => axis == Axis || base.ContentCanShrink(axis);

    private protected override void DrawChildren(Painter painter)
    {
        // On whole pixels the content stays crisp, and its glyphs and pictures are reused as they are.
        var shift = Content.Shift;
        Content.Shift = Vector2.Round(shift * painter.PixelsPerUnit) / painter.PixelsPerUnit;
        base.DrawChildren(painter);
        Content.Shift = shift;

        if (BarColor.A > 0 && _range > 1 && Axis == Axis.Vertical && painter.Begin(Bounds))
        {
            var view = Bounds.Size;
            var length = view.Y * view.Y / (view.Y + _range);
            var bar = SKRect.Create(view.X - (1.5f * BarWidth), (view.Y - length) * _offset / _range, BarWidth, length);
            painter.Canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, painter.Fill(BarColor));
        }
    }

    private float Upright(float share) => Axis == Axis.Vertical ? 1 - share : share;

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        if (offset != _offset)
        {
            ShowOffset(offset);
            Log.Guard(Scrolled);
        }
    }

    private void ShowOffset(float offset)
    {
        _offset = offset;
        Content.Shift = Axis == Axis.Vertical ? new Vector2(0, -offset) : new Vector2(-offset, 0);
    }
}
