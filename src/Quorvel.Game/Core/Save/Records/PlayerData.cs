namespace Quorvel.Game.Core;

/// <summary>The player's name, balances and owned records.</summary>
public sealed class PlayerData
{
    public string Name { get; set; } = "DJ PlayerName";

    public int Cash { get; set; }

    public int Fame { get; set; }

    public int Gems { get; set; }

    public List<int> RecordIDs { get; set; } = [];

    /// <summary>A player who has opened the debug screen, and whose scores stay off the leaderboards.</summary>
    public bool TestUser { get; set; }
}
