namespace Quorvel.Game.Services;

/// <summary>The rank of a score.</summary>
public sealed class JsonRanking
{
    public int ranking;
}
