/*
 * Holds a number between Min and Max and lays out the fill and handle to match it. A press or drag
 * turns the screen point into a share of the width and assigns Value, which invalidates the layout
 * when the stored number changes, so the next arranging resizes the fill. Without a handle it
 * neither blocks the pointer nor takes drags.
 */
namespace Quorvel.Engine.UI;

/// <summary>A value between two bounds, shown as a filled track. Without a handle it is a progress bar.</summary>
public class Slider : Control
{
    private readonly Element? _handle;

    public Slider(Element track, Graphic fill, Element? handle = null)
        : base(handle is null ? [track, fill] : [track, fill, handle])
    {
        (FillGraphic, _handle) = (fill, handle);
        BlocksPointer = handle is not null;
    }

    public Graphic FillGraphic { get; }

    public Action<float>? Changed { get; set; }

    public float Min { get; set => SetLayoutValue(ref field, value); }

    public float Max { get; set => SetLayoutValue(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        // Clamped on reading too, since Min or Max may have moved after the value was stored. The
        // inner Math.Max keeps Math.Clamp from throwing when Min exceeds Max: bounds of 5 and 1
        // give 5.
        get => Math.Clamp(field, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            SetLayoutValue(ref field, Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max)));
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    internal override void OnPress(Vector2 point) => Value = float.Lerp(Min, Max, FromScreen(point).X / Bounds.Size.X);

    internal override bool TakesDrag(Axis direction) => _handle is not null;

    internal override void OnDrag(Vector2 from, Vector2 to) => OnPress(to);

    private protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var groove = area.Shrink(FillGraphic.Placement.Margin);

        // The least fill is a dot, which keeps its round ends.
        var width = Share > 0 ? Math.Max(groove.Size.Y, groove.Size.X * Share) : 0;
        // In a groove 200 wide and 20 high, a share of 0.05 gives a fill 20 wide, while the
        // handle's slot sits at 10.
        FillGraphic.Arrange(groove with { Size = groove.Size with { X = width } });
        _handle?.PlaceIn(new Rect(groove.Corner + new Vector2(groove.Size.X * Share, 0), groove.Size with { X = 0 }));
    }
}
