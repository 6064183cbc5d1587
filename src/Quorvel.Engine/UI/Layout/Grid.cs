/*
 * Measures and places the children in rows of equal cells. Both passes get the cell width from
 * CellWidth and each row's height from RowHeight, so a row is measured again at the width it
 * finally receives. The number of columns must be at least 1, as it divides the width and steps
 * the row loops.
 */
namespace Quorvel.Engine.UI;

/// <summary>Children in equal columns, row by row. A row is as tall as its tallest child.</summary>
public class Grid(int columns, float gap, params ReadOnlySpan<Element> children) : Element(children)
{
    private protected override Vector2 MeasureContent(float maxWidth)
    {
        // Starting at -gap cancels the gap after the last row: rows of 100 and 80 with a gap of 10
        // give 190. With no children, the result is raised to 0.
        var (cellWidth, widest, height) = (CellWidth(maxWidth), 0f, -gap);
        foreach (var child in Flow)
        {
            widest = Math.Max(widest, child.Measure(cellWidth).X);
        }

        for (var first = 0; first < Flow.Count; first += columns)
        {
            height += RowHeight(first, cellWidth) + gap;
        }

        return new Vector2((columns * (widest + gap)) - gap, Math.Max(0, height));
    }

    private protected override void ArrangeContent(Rect area)
    {
        var top = 0f;
        for (var first = 0; first < Flow.Count; first += columns)
        {
            var cell = new Vector2(CellWidth(area.Size.X), RowHeight(first, CellWidth(area.Size.X)));
            // The last row may be short, so it ends at Flow.Count.
            for (var i = first; i < Math.Min(first + columns, Flow.Count); i++)
            {
                Flow[i].PlaceIn(new Rect(area.Corner + new Vector2((i - first) * (cell.X + gap), top), cell));
            }

            top += cell.Y + gap;
        }
    }

    private float CellWidth(float width) => (width - (gap * (columns - 1))) / columns;

    private float RowHeight(int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, Flow.Count); i++)
        {
            height = Math.Max(height, Flow[i].Measure(cellWidth).Y);
        }

        return height;
    }
}
