namespace Quorvel.Game.Core;

/// <summary>Marks an object whose input set-up wants a second look. It has no behaviour.</summary>
public sealed class InputSystemWarning : Component;
