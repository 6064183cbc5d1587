namespace Quorvel.Engine.World;

/// <summary>Walks its object straight across an open, level floor, with its +z side turned the way it goes.</summary>
public sealed class WalkingAgent : Component
{
    private const float Acceleration = 6f;
    private const float TurnRate = 9f;

    /// <summary>Where to go; its height is ignored. None once the agent has arrived.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>In metres a second.</summary>
    public float TopSpeed { get; set; } = 1.6f;

    /// <summary>How near to the destination is near enough.</summary>
    public float StoppingDistance { get; set; } = 0.05f;

    public float Speed { get; private set; }

    public bool HasArrived => Destination is null;

    protected override void OnDisable() => Speed = 0f;

    protected override void OnUpdate()
    {
        if (Destination is not { } destination)
        {
            return;
        }

        var way = (destination - Owner.Position) with { Y = 0f };
        var distance = way.Length();
        if (distance <= MathF.Max(StoppingDistance, 0.001f))
        {
            (Destination, Speed) = (null, 0f);
            return;
        }

        var stoppable = MathF.Sqrt(2f * Acceleration * distance);
        Speed = MathF.Min(Speed + (Acceleration * Time.Delta), MathF.Min(TopSpeed, stoppable));
        Owner.Position += way * MathF.Min(1f, Speed * Time.Delta / distance);

        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Maths.Heading(way), 1f - MathF.Exp(-TurnRate * Time.Delta));
    }
}
