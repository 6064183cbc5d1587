/*
 * Paints the text from shapes that are kept between frames and placed again only when stale. A new
 * arrangement or a change of VisibleLetters marks them stale, and the next Paint breaks the lines
 * at the fitted size and places them. The layers then go from back to front: shadow, outline,
 * letters, icons.
 */
using SkiaSharp;

namespace Quorvel.Engine.UI;

// Painting the letters and icons, with their outline and shadow.
public partial class Label
{
    private readonly TextShapes _shapes = new();
    private bool _shapesAreStale = true;

    public Color OutlineColor { get; set; }

    /// <summary>As a share of the font size, so that it shrinks with the text.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>How many letters show. The rest keep their places, so a text that types itself out does not jump.</summary>
    public int VisibleLetters
    {
        get;
        set
        {
            // Only the shapes are renewed, not the layout, and a mark already set by an
            // arrangement is kept.
            _shapesAreStale |= field != value;
            field = value;
        }
    } = int.MaxValue;

    private protected override float PaintReach => FontSize;

    public Label Outlined(Color color, float width = 0.08f) => this.Set(label => (label.OutlineColor, label.OutlineWidth) = (color, width));

    public Label Shadowed(Color color, float x = 0, float y = 0.07f) =>
        this.Set(label => (label.ShadowColor, label.ShadowOffset) = (color, new Vector2(x, y)));

    protected override void OnDestroyed() => _shapes.Clear();

    private protected override void Paint(Painter painter)
    {
        if (_shapesAreStale)
        {
            var area = Bounds.Shrink(Padding);
            // Measuring may have left the shared _flow broken for another width or size, so the
            // lines are broken again for the final one.
            BreakLines(area.Size.X, _fittedSize);
            _shapes.Place(_flow, _fittedSize, area.ToSkia(), new Vector2((int)Alignment / 2f, 0.5f), VisibleLetters);
            _shapesAreStale = false;
        }

        if (ShadowColor.A > 0)
        {
            PaintBacking(painter, ShadowColor, ShadowOffset * _fittedSize);
        }

        if (OutlineColor.A > 0)
        {
            PaintBacking(painter, OutlineColor, Vector2.Zero);
        }

        foreach (var (blob, tagged) in _shapes.Runs)
        {
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(tagged is { } color ? Faded(color) : Color));
        }

        foreach (var (view, place, tint) in _shapes.Icons)
        {
            var box = place;
            if (view.Prepare(painter, ref box) is { } raster)
            {
                painter.DrawRaster(raster, box, box, Faded(tint));
            }
        }
    }

    private void PaintBacking(Painter painter, Color color, Vector2 offset)
    {
        // The backing fades along with the text.
        color = color.WithAlpha(color.A * Color.A);
        // A stroke lies half inside the letter's edge, hence the doubling: a width of 0.08 at size
        // 50 gives a stroke of 8, of which 4 show outside. The shadow is stroked too, so it
        // matches the outlined letters.
        var paint = OutlineWidth > 0 ? painter.Stroke(color, 2 * OutlineWidth * _fittedSize, isFilled: true) : painter.Fill(color);
        foreach (var run in _shapes.Runs)
        {
            painter.Canvas.DrawText(run.Blob, offset.X, offset.Y, paint);
        }
    }

    /// <summary>
    /// A tag replaces the label's colour but not its alpha; the tag's own alpha is ignored.
    /// </summary>
    private Color Faded(SKColor tagged) => Color.FromBytes(tagged.Red, tagged.Green, tagged.Blue).WithAlpha(Color.A);
}
