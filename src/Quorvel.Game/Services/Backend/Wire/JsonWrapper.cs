namespace Quorvel.Game.Services;

/// <summary>The envelope in which a leaderboard's bare array is read.</summary>
public sealed class JsonWrapper
{
    public LeaderboardScoreUnit[]? scoreUnits;
}
