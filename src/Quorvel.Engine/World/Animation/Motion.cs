namespace Quorvel.Engine.World;

/// <summary>A named state of an <see cref="Animator"/>: a pose that changes over time.</summary>
public sealed record Motion(string Name, float Seconds, Poser Pose)
{
    /// <summary>Whether it starts over at its end; if not, it holds its last pose or gives way to <see cref="Next"/>.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The state that follows its end.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that plays it from its start.</summary>
    public string? Trigger { get; init; }

    /// <summary>Called each time it reaches its end.</summary>
    public Action? Ended { get; init; }
}
