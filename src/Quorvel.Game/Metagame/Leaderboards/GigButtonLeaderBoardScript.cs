/*
 * Starts two separate requests for a gig, one for the best three and one for the player's rank,
 * and waits for neither. Each has its own flag, which keeps a second call from starting the same
 * request again while it runs. If the scores fail, the error covers the board; if only the rank
 * fails, that is just logged.
 */
namespace Quorvel.Game.Metagame;

/// <summary>A gig's best three and the player's own line, small enough for a gig button.</summary>
public sealed class GigButtonLeaderBoardScript : Element
{
    private readonly ScoreRowScript[] _topRows = [new(), new(), new()];
    private readonly ScoreRowScript _playerRow = new();
    private readonly Label _errorText = Kit.Body("Terms/BoardUnavailable").Margin(32, 0);
    private readonly Box _errorParent;
    private bool _fetchingData;
    private bool _fetchingRanking;

    public GigButtonLeaderBoardScript()
    {
        // The top ranks are fixed here, because SetupRow on these rows writes the name, score and
        // smileys but not the rank.
        for (var i = 0; i < _topRows.Length; i++)
        {
            _topRows[i].SetRanking(i + 1);
        }

        _errorParent = Kit.Well(_errorText).Fill().Hidden();
        this.Holding(new Column([.. _topRows, _playerRow]).Gap(8), _errorParent);
    }

    public void SetupRows(GigSetupDefinition gig)
    {
        _errorParent.Active = false;
        var standing = Standing.In(gig);
        if (!_fetchingData)
        {
            SetupTop3Rows(standing).Forget();
        }

        if (!_fetchingRanking)
        {
            SetupPlayerRow(standing).Forget();
        }
    }

    private async Task SetupTop3Rows(Standing standing)
    {
        _fetchingData = true;
        try
        {
            // Zip stops at the shorter side, so fewer than three scores raise no error and further
            // ones are ignored.
            foreach (var (row, score) in _topRows.Zip(await standing.GetTopScores(forceUpdate: false)))
            {
                row.SetupRow(score);
            }
        }
        catch (BackendException failure)
        {
            HandleError(failure);
        }

        // Also reached after a caught failure, so the next SetupRows can ask again.
        _fetchingData = false;
    }

    private async Task SetupPlayerRow(Standing standing)
    {
        _fetchingRanking = true;
        // The saved score shows at once and the rank follows when it arrives. A score from another
        // backend version shows as 0.
        _playerRow.SetupRow(standing.UnderCurrentVersion().ToUnit());
        try
        {
            _playerRow.SetRanking(await standing.GetRanking());
        }
        catch (BackendException failure)
        {
            Log.Error(failure.Message);
        }

        _fetchingRanking = false;
    }

    private void HandleError(BackendException failure)
    {
        Log.Error(failure.Message);
        _errorParent.Active = true;
        if (BackendException.AsksForUpdate(failure.Message))
        {
            _errorText.Text = Localize("Terms/BoardsNeedUpdate");
        }
    }
}
