namespace Quorvel.Composer.Notation;

/// <summary>One player of a score: an instrument, its place in the mix, and its steps in each part that it plays in.</summary>
public sealed record Track(string Role, IReadOnlyList<Patch> Layers, Channel Channel)
{
    public Dictionary<Part, Step[]> Patterns { get; } = [];
}
