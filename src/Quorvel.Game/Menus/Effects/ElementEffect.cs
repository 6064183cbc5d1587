namespace Quorvel.Game.Menus;

/// <summary>A component that animates the element which carries it.</summary>
public abstract class ElementEffect : Component
{
    protected Element Target => (Element)Owner;

    /// <summary>A push up the screen, where y runs down.</summary>
    protected static Vector3 Up(float units) => new(0, -units, 0);

    protected static Vector3 Clockwise(float degrees) => new(0, 0, degrees);
}
