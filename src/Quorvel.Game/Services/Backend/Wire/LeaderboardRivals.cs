namespace Quorvel.Game.Services;

/// <summary>The rank of a score, with the players just above and just below it, each list best first.</summary>
public sealed class LeaderboardRivals
{
    public int ranking;
    public LeaderboardScoreUnit[]? higher;
    public LeaderboardScoreUnit[]? lower;
}
