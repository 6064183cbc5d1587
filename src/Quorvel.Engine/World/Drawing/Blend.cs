namespace Quorvel.Engine.World;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,

    /// <summary>Adds light, as glows, beams and sparks do.</summary>
    Additive,
}
