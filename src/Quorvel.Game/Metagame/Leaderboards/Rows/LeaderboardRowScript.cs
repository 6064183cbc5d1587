namespace Quorvel.Game.Metagame;

/// <summary>A line of the leaderboard screen. The player's own stands out.</summary>
public sealed class LeaderboardRowScript() : ScoreLine(height: 112)
{
    public override void SetupRow(LeaderboardScoreUnit unit, int ranking, bool player = false)
    {
        base.SetupRow(unit, ranking);
        Background.Margin(player ? -10 : 0, 0).Color = player && ranking >= 4 ? SupportClass.Lighten(Palette.Raised, 20) : Palette.Raised;
        Background.OutlineColor = player ? Palette.Action : Palette.Outline;
    }
}
