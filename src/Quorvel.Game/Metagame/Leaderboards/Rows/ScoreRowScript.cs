namespace Quorvel.Game.Metagame;

/// <summary>A line of a gig button's summary, whose rank arrives after its score.</summary>
public sealed class ScoreRowScript() : ScoreLine(height: 76)
{
    public void SetupRow(LeaderboardScoreUnit unit) => ShowScore(unit);

    public void SetRanking(int position) => ShowRank(position);
}
