namespace Quorvel.Engine.UI;

// Breaking the lines, and shrinking the text until it fits.
public partial class Label
{
    private const float SmallestSize = 18;
    private const float ShrinkStep = 0.96f;

    // A box measured to the text must still hold it after rounding.
    private const float Slack = 0.5f;

    private float _fittedSize;
    private bool _overflows;

    /// <summary>How far from the label's left edge a letter of its first line starts.</summary>
    internal float LetterLeft(int index)
    {
        var left = Padding.Left + ((Bounds.Shrink(Padding).Size.X - (_flow.Width * _fittedSize)) * (int)Alignment / 2);
        for (var i = 0; i < Math.Min(index, _flow.Letters.Count); i++)
        {
            left += _flow.Letters[i].Advance * _fittedSize;
        }

        return left;
    }

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = Fit(new Vector2(maxWidth, Placement.Height - Padding.Total.Y ?? float.PositiveInfinity));
        var width = Math.Min(maxWidth, _flow.Width * size);

        // A single line keeps its height as it shrinks, so that its neighbours stay in line.
        return new Vector2(width, (_flow.Height + TextFlow.Leading) * (Wraps ? size : FontSize));
    }

    private protected override void ArrangeContent(Rect area)
    {
        _fittedSize = Fit(area.Size);
        _overflows = _flow.Letters.Count > 0 && !FitsIn(area.Size, _fittedSize);
        _shapesAreStale = true;
        base.ArrangeContent(area);
    }

    private protected override bool ContentCanShrink(Axis axis) => Wraps || axis == Axis.Horizontal;

    /// <summary>Breaks the lines for the largest size that fits. A word is cut only when no size can keep it whole.</summary>
    private float Fit(Vector2 room)
    {
        for (var size = FontSize; ; size = Math.Max(SmallestSize, size * ShrinkStep))
        {
            BreakLines(room.X, size);
            if (size <= SmallestSize || (FitsIn(room, size) && !_flow.SplitsWord))
            {
                return size;
            }
        }
    }

    private void BreakLines(float width, float size) => ReadText().Break(Wraps ? (width + Slack) / size : float.PositiveInfinity);

    private bool FitsIn(Vector2 room, float size) => _flow.Width * size <= room.X + (2 * Slack) && _flow.Height * size <= room.Y + Slack;
}
