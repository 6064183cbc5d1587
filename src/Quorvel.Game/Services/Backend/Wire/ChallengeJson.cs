namespace Quorvel.Game.Services;

/// <summary>The current challenge: its id, and its place in the table of gigs counted from 1.</summary>
public sealed class ChallengeJson
{
    public string? id;
    public int index;
}
