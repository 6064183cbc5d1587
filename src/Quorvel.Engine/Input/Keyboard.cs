namespace Quorvel.Engine.Input;

/// <summary>The keys that no text field took.</summary>
public static class Keyboard
{
    /// <summary>Whether the key was pressed in this frame. Holding it does not repeat.</summary>
    public static bool WentDown(Key key) => Stage.Current.Input.WentDown(key);

    /// <summary>When the key was first pressed in this frame, on the clock of <see cref="Time.ShownAt"/>; null if it was not.</summary>
    public static double? WentDownAt(Key key) => Stage.Current.Input.WentDownAt(key);
}
