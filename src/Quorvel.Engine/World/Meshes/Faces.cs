namespace Quorvel.Engine.World;

/// <summary>The sides of a box or the ends of a cylinder; leave out those that nobody can see.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Top = 1,
    Bottom = 2,

    /// <summary>Toward +z.</summary>
    Front = 4,
    Back = 8,
    Left = 16,
    Right = 32,
    Sides = Front | Back | Left | Right,
    All = Top | Bottom | Sides,
}
