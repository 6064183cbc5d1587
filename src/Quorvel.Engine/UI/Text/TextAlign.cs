namespace Quorvel.Engine.UI;

/// <summary>Where a line of text stands within the width of its label.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
