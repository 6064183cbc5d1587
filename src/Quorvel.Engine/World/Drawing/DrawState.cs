namespace Quorvel.Engine.World;

/// <summary>All that objects must share to be drawn in one go.</summary>
public readonly record struct DrawState(Mesh Mesh, Texture? Texture, Blend Blend, bool IsDoubleSided, bool IsOnTop, int Order);
