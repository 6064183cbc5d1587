namespace Quorvel.Engine.Input;

/// <summary>The mouse or the finger.</summary>
public static class Pointer
{
    /// <summary>In interface units from the top left of the screen.</summary>
    public static Vector2 Position => Stage.Current.Input.PointerPosition;

    /// <summary>
    /// When the press, move or release that is being handed out was done, on the clock of <see cref="Time.ShownAt"/>. A handler of
    /// a press reads it to know the moment of the press, which may lie between two frames.
    /// </summary>
    public static double Moment => Stage.Current.Input.Moment;
}
