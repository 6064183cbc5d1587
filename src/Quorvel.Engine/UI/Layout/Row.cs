namespace Quorvel.Engine.UI;

/// <summary>Children from left to right, centred on both axes unless told otherwise.</summary>
public class Row(params ReadOnlySpan<Element> children) : Stack(Axis.Horizontal, children);
