namespace Quorvel.Game.Services;

/// <summary>One player's line on a leaderboard. Like all records of the wire, its field names are the JSON keys.</summary>
public sealed class LeaderboardScoreUnit
{
    public string? nick;
    public byte smileys;
    public int score;
    public byte difficulty;
    public byte club_id;
    public byte gig_id;
}
