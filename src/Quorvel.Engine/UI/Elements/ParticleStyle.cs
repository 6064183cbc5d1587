namespace Quorvel.Engine.UI;

/// <summary>How <see cref="Particles"/> are born, move and die. Each particle varies around these values.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>How many are thrown out at once when the effect starts.</summary>
    public int Burst { get; init; } = 24;

    /// <summary>How many more are born each second, until the effect is stopped.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 0.9f;

    public float Size { get; init; } = 56;

    public float Speed { get; init; } = 700;

    /// <summary>The angle of the fan in which they fly, in degrees around straight up.</summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>How quickly they lose speed, per second.</summary>
    public float Drag { get; init; } = 2.5f;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; } = 240;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
