namespace Quorvel.Game.Metagame;

/// <summary>A line of a board that is embedded in another screen.</summary>
public sealed class GigEndLeaderboardRowScript() : ScoreLine(height: 88);
