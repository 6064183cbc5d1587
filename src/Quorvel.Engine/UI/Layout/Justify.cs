namespace Quorvel.Engine.UI;

/// <summary>Where the children of a row or column stand when they leave room.</summary>
public enum Justify
{
    Start,
    Center,
    End,
    SpaceBetween,
}
