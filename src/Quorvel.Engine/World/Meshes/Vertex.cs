using System.Runtime.InteropServices;

namespace Quorvel.Engine.World;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Position">Where the corner lies in the mesh's own space.</param>
/// <param name="Normal">The way its surface faces.</param>
/// <param name="Uv">Its place in the texture; (0, 0) is the top left.</param>
/// <param name="Color">Its paint.</param>
/// <param name="Glow">0 takes the scene's light; 1 shines by itself and feeds the bloom.</param>
/// <param name="Tint">How much of the material's colour it takes: clothes 1, skin 0.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0f, float Tint = 1f);
