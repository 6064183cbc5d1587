/*
 * Keeps six slots, each with an empty place and a score line over it, and switches the lines on as
 * needed. Show hides every line, then fills either all six from the top scores, or three from them
 * and three around the player. SetRivalsBoard must follow SetTopBoard, which hides the dots and
 * would undo its marker.
 */
namespace Quorvel.Game.Metagame;

/// <summary>Six places of a leaderboard: the best six, or the best three and the player between two rivals.</summary>
public sealed class RankedRows : Column
{
    public const int Count = 6;

    private const int TopCountAboveRivals = 3;

    private readonly ScoreLine[] _rows = new ScoreLine[Count];
    private readonly Label[] _vacantRanks = new Label[Count];
    private readonly Row _threeDotsMarker = new Row(Dot(), Dot(), Dot()).Gap(14).Height(20).Hidden();
    private readonly Label _emptyText = Kit.Caption("Terms/BoardEmpty", 34).Margin(left: 130, right: 24).AlignLeft().Hidden();

    /// <summary>
    /// The factory is called once per slot and has to return a new line each time.
    /// </summary>
    public RankedRows(Func<ScoreLine> createRow)
    {
        Gap = 10;
        for (var i = 0; i < Count; i++)
        {
            _rows[i] = createRow().Hidden();
            AddChild(new Element(Vacancy(i + 1), _rows[i]) { Placement = _rows[i].Placement });
        }

        Children[0].AddChild(_emptyText);
        // Index 3 puts the dots between the third and the fourth slot. From here on Children no
        // longer matches the slot numbers, so the code below goes by _rows.
        AddChild(_threeDotsMarker).SiblingIndex = TopCountAboveRivals;
    }

    /// <summary>Whether a place without a score still shows as an empty slot. A small board shows only the places it fills.</summary>
    public bool ShowsVacancies { get; init; } = true;

    public void Show(LeaderboardScoreUnit[] topScores, LeaderboardRivals rivals, LeaderboardScoreUnit player)
    {
        Array.ForEach(_rows, row => row.Active = false);
        // Rank 5 still fits the top six together with the rival below. Rank 6 does not, and shows
        // as 1 to 3, dots, then 5 to 7. An unknown rank of 0 also counts as top.
        var isAmongTheTop = rivals.ranking < Count || player.score <= 0;
        SetTopBoard(isAmongTheTop ? Count : TopCountAboveRivals, topScores);
        if (!isAmongTheTop)
        {
            SetRivalsBoard(rivals, player);
        }

        if (!ShowsVacancies)
        {
            foreach (var (index, row) in _rows.Index())
            {
                // The first slot stays on for an empty board, because it holds the text that says
                // so.
                row.Container!.Active = row.Active || (index == 0 && _emptyText.Active);
            }
        }
    }

    public void SetTopBoard(int topCount, LeaderboardScoreUnit[] scores)
    {
        for (var i = 0; i < topCount && i < scores.Length; i++)
        {
            ShowRow(i, scores[i], i + 1);
        }

        _emptyText.Active = scores.Length == 0;
        _threeDotsMarker.Active = false;
    }

    public void SetRivalsBoard(LeaderboardRivals rivals, LeaderboardScoreUnit player)
    {
        // The rivals next to the player are the last of the higher and the first of the lower. A
        // player ranked 12 gets the rows 11, 12 and 13; a missing or empty list leaves its row
        // hidden.
        ShowRow(TopCountAboveRivals, rivals.higher?.LastOrDefault(), rivals.ranking - 1);
        ShowRow(TopCountAboveRivals + 1, player, rivals.ranking, isPlayer: true);
        ShowRow(TopCountAboveRivals + 2, rivals.lower?.FirstOrDefault(), rivals.ranking + 1);
        _threeDotsMarker.Active = true;
    }

    private static Box Dot() => new Box(Palette.MutedText, 6).Size(12);

    private Box Vacancy(int rank)
    {
        _vacantRanks[rank - 1] = Kit.Number($"{rank}.", 40).Colored(Palette.Medal(rank) ?? Palette.MutedText).Faded(0.55f);
        return new Box(Palette.Well, 26, _vacantRanks[rank - 1].Width(104).Anchor(Align.Left, 12)).Outlined(Palette.Raised, 3).Fill();
    }

    /// <summary>
    /// The empty place loses its printed number even when there is no unit, since a slot numbered 4
    /// may stand for rank 11.
    /// </summary>
    private void ShowRow(int index, LeaderboardScoreUnit? unit, int ranking, bool isPlayer = false)
    {
        (_rows[index].Active, _vacantRanks[index].Active) = (unit is not null, false);
        if (unit is not null)
        {
            _rows[index].SetupRow(unit, ranking, isPlayer);
        }
    }
}
