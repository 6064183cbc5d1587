namespace Quorvel.Engine.Input;

/// <summary>The keys that the game knows. Letters are named for their place on a QWERTY keyboard, whatever is printed on them.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    A,
    S,
    D,
    O,
}
