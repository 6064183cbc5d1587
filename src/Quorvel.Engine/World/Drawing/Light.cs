namespace Quorvel.Engine.World;

/// <summary>A coloured lamp at its object's place. It lights corners, not pixels, so a wide floor needs cells to show its pool.</summary>
/// <param name="color">Channels may exceed 1.</param>
/// <param name="range">The distance at which it has faded out; by default it never does, like a sun.</param>
public sealed class Light(Color color, float range = float.PositiveInfinity) : Component
{
    /// <summary>How many lights shine at once; those enabled later stay dark.</summary>
    public const int Limit = 6;

    public Color Color { get; set; } = color;

    public float Range { get; set; } = range;

    protected override void OnEnable() => Stage.Current.World.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.World.Lights.Remove(this);
}
