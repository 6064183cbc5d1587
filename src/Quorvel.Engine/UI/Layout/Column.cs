namespace Quorvel.Engine.UI;

/// <summary>Children from the top down. One with neither a width nor an anchor is as wide as the column.</summary>
public class Column(params ReadOnlySpan<Element> children) : Stack(Axis.Vertical, children);
