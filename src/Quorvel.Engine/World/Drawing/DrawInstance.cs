using System.Runtime.InteropServices;

namespace Quorvel.Engine.World;

/// <summary>What sets one object of a batch apart, laid out as the graphics card reads it.</summary>
/// <param name="X">The row of its placement that gives the world's x.</param>
/// <param name="Y">The row that gives y.</param>
/// <param name="Z">The row that gives z.</param>
/// <param name="Color">The material's colour.</param>
/// <param name="Emission">The material's emission.</param>
/// <param name="Lit">1 if lights shade it, else 0.</param>
/// <param name="Rim">The material's rim light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, Vector3 Emission, float Lit, Color Rim);
