namespace Quorvel.Engine.UI;

/// <summary>The way in which a partly filled image is revealed.</summary>
public enum FillMode
{
    /// <summary>Clockwise from the top.</summary>
    Radial,
    FromLeft,
    FromBottom,
}
