namespace Quorvel.Engine.Input;

/// <summary>What the player did.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,

    /// <summary>A held key firing again. Only text fields care.</summary>
    KeyRepeat,
    Text,
}
