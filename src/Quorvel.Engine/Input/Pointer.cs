namespace Quorvel.Engine.Input;

/// <summary>The mouse or the finger.</summary>
public static class Pointer
{
    /// <summary>In interface units from the top left of the screen.</summary>
    public static Vector2 Position => Stage.Current.Input.PointerPosition;
}
