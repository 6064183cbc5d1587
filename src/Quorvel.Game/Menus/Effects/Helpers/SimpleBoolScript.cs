namespace Quorvel.Game.Menus;

/// <summary>A flag on an object: its <see cref="Component.Enabled"/>.</summary>
public sealed class SimpleBoolScript : Component;
