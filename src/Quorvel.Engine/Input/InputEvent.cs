namespace Quorvel.Engine.Input;

/// <summary>
/// One thing that the player did. Positions are in interface units from the top left; the wheel is positive away from the player.
/// </summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, Key Key = Key.None, string Text = "")
{
    public bool IsPointer => Kind <= InputKind.Wheel;
}
