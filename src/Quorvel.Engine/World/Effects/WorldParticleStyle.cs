namespace Quorvel.Engine.World;

/// <summary>How the particles of a <see cref="WorldParticles"/> are born and behave. Each draws from the ranges given.</summary>
public sealed record WorldParticleStyle
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long one play lasts, in seconds; infinity plays until stopped.</summary>
    public float Duration { get; init; } = 1f;

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (1f, 2f);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>The share of its size that a particle has at the end of its life.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>How far a particle's way may stray from the object's +y, in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 180f;

    /// <summary>The radius of the level disc on which they are born.</summary>
    public float Radius { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly they lose their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that they spin, in degrees a second.</summary>
    public float Spin { get; init; }
}
