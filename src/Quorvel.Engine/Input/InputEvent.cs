namespace Quorvel.Engine.Input;

/// <summary>
/// One thing that the player did. Positions are in interface units from the top left; the wheel is positive away from the player.
/// The timestamp is when it was done, in seconds on the clock of <see cref="Time.ShownAt"/>; 0 leaves it untimed.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Wheel = 0, Key Key = Key.None, string Text = "", double Timestamp = 0)
{
    public bool IsPointer => Kind <= InputKind.Wheel;

    /// <summary>When it was done: an untimed event counts as done at the moment its frame is shown.</summary>
    public double Moment => Timestamp != 0 ? Timestamp : Time.ShownAt;
}
