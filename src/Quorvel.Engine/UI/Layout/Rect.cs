/*
 * Holds a box as a corner and a size and derives every other measure from those two. Boxes that do
 * not meet intersect to one with a zero or negative size, which IsEmpty reports.
 */
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>An upright rectangle in interface units.</summary>
public readonly record struct Rect(Vector2 Corner, Vector2 Size)
{
    public static Rect Screen => new(Vector2.Zero, new Vector2(Stage.Width, Stage.Height));

    public Vector2 FarCorner => Corner + Size;

    public Vector2 Center => Corner + (Size / 2);

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 corner, Vector2 farCorner) => new(corner, farCorner - corner);

    /// <summary>
    /// The near edges count as inside and the far ones do not, so neighbours that share an edge
    /// never both contain a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Corner) && Vector2.LessThanAll(point, FarCorner);

    public Rect Intersect(Rect other) => Between(Vector2.Max(Corner, other.Corner), Vector2.Min(FarCorner, other.FarCorner));

    public Rect Shrink(Insets insets) => new(Corner + insets.TopLeft, Vector2.Max(Size - insets.Total, Vector2.Zero));

    public Rect Expand(float amount) => new(Corner - new Vector2(amount), Size + new Vector2(2 * amount));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adds up how far each side reaches along both axes: 4 by 2 turned a quarter gives 4 × (0,
        // 1) + 2 × (1, 0) = (2, 4).
        var size = (Vector2.Abs(matrix.X) * Size.X) + (Vector2.Abs(matrix.Y) * Size.Y);
        return new Rect(Vector2.Transform(Center, matrix) - (size / 2), size);
    }

    internal SKRect ToSkia() => SKRect.Create(Corner.X, Corner.Y, Size.X, Size.Y);
}
