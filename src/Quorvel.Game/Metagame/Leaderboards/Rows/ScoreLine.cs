/*
 * Builds the line and fills it in two halves, ShowScore and ShowRank. SetupRow runs both at once,
 * while ScoreRowScript calls them apart because its rank comes later. The background is a box of
 * its own behind the contents, so LeaderboardRowScript can restyle it for the player without
 * touching the rest.
 */
namespace Quorvel.Game.Metagame;

/// <summary>One player's line of a leaderboard: rank, name, smileys and score.</summary>
public abstract class ScoreLine : Element
{
    private readonly Box _medal;
    private readonly Label _rankText;
    private readonly Label _nameText;
    private readonly Label _scoreText;
    private readonly Image[] _smileys = new Image[SmileyLimits.MostOfAll];

    protected ScoreLine(float height)
    {
        // Room for every smiley, 40 for the icon and 2 for the gap, so the score column does not
        // move when some are off.
        var smileys = new Row().Gap(2).Justify(Justify.Start).Width(SmileyLimits.MostOfAll * 42);
        for (var i = 0; i < SmileyLimits.MostOfAll; i++)
        {
            _smileys[i] = smileys.AddChild(Kit.Icon("smiley", 40));
        }

        _rankText = Kit.Number(size: 40).Margin(8, 0);
        // Leaves 24 of the height free: a line of 112 gets a medal of 88.
        _medal = new Box(Palette.Well, 20, _rankText).Size(104, height - 24);
        _nameText = Kit.Body(size: 38).Literal().OneLine().AlignLeft().Set(name => name.IsMask = true);
        _scoreText = Kit.Number(size: 42).AlignRight().Colored(Palette.SoftText).Width(140);
        Background = new Box(Palette.Raised, 26).Outlined(Palette.Outline.WithAlpha(0.75f), 3).Fill();
        this.Holding(Background, new Row(_medal, _nameText.Grow(), smileys, _scoreText).Gap(14).Padding(12, 0, 24, 0)).Height(height);
    }

    protected Box Background { get; }

    /// <param name="unit">The line to show.</param>
    /// <param name="ranking">Its rank.</param>
    /// <param name="player">Whether it is the player's own line, which only some rows mark.</param>
    public virtual void SetupRow(LeaderboardScoreUnit unit, int ranking, bool player = false)
    {
        ShowScore(unit);
        ShowRank(ranking);
    }

    protected void ShowScore(LeaderboardScoreUnit unit)
    {
        _nameText.Text = unit.nick ?? "";
        _scoreText.Text = unit.score.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < _smileys.Length; i++)
        {
            // A count of 3 lights the icons 0, 1 and 2; a count beyond the array lights them all.
            _smileys[i].Active = i < unit.smileys;
        }
    }

    protected void ShowRank(int ranking)
    {
        // Null for a rank without a medal, which then gets muted text on the plain box.
        var medal = Palette.Medal(ranking);
        _rankText.Text = $"{ranking}.";
        _rankText.Color = medal is null ? Palette.MutedText : Palette.Ink;
        _medal.Color = medal ?? Palette.Well;
    }
}
