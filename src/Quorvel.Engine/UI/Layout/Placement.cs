namespace Quorvel.Engine.UI;

/// <summary>What an element asks of its parent's layout. The methods of <see cref="LayoutExtensions"/> set it.</summary>
public readonly record struct Placement
{
    public float? Width { get; init; }

    public float? Height { get; init; }

    /// <summary>The place in the parent, 0 to 1 on each axis. An anchored element is as large as its content.</summary>
    public Vector2? Anchor { get; init; }

    /// <summary>Whether the element's middle sits on the anchor, instead of its matching edge.</summary>
    public bool IsCenteredOnAnchor { get; init; }

    public Vector2 Offset { get; init; }

    public bool FillsWidth { get; init; }

    public bool FillsHeight { get; init; }

    /// <summary>Its share of the room that is left in a row or column.</summary>
    public float Grow { get; init; }

    /// <summary>Whether it lies over its parent, outside any row, column or grid, without adding to the parent's size.</summary>
    public bool IsFloating { get; init; }

    public Insets Margin { get; init; }

    internal float? LengthAlong(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
