/*
 * Turns a gig or a challenge into a Standing and fills the rows from it in the background. Fill
 * puts the cover up, fetches the top scores and the rivals, and lifts the cover only when both
 * have arrived. Hiding the board is separate from covering it: a caller that passes hidden has to
 * call ShowBoard to bring the board back.
 */
namespace Quorvel.Game.Metagame;

/// <summary>A leaderboard to embed in another screen. It is covered until its scores have arrived.</summary>
public sealed class LeaderboardHandler : Element
{
    private readonly RankedRows _rows = new(() => new GigEndLeaderboardRowScript()) { ShowsVacancies = false };
    private readonly Box _loadingOverlay;
    private readonly Column _loading;
    private readonly Label _errorText = Kit.Body("Terms/BoardNeedsUpdate").Margin(48, 0).Hidden();
    /// <summary>
    /// Kept between fills. Once its ranking is above 0, GetRivalsUnless returns it without asking
    /// the backend.
    /// </summary>
    private LeaderboardRivals _myPlayerRange = new();
    private bool _updated;

    public LeaderboardHandler()
    {
        var record = Kit.Icon("record", 140).With(new Spin(secondsPerTurn: 1.8f));
        _loading = new Column(record, Kit.Caption("Terms/BoardLoading", 36)).Gap(16).Justify(Justify.Center);
        _loadingOverlay = Kit.Well(_loading, _errorText).Fill();
        this.Holding(_rows, _loadingOverlay);
    }

    public void ShowStandardLeaderboard(GigSetupDefinition gig, bool hidden) => Fill(Standing.In(gig), hidden).Forget();

    public void ShowChallengeLeaderboard(GigSetupDefinition gig, ChallengeData challenge, bool hidden) =>
        Fill(Standing.In(gig, challenge), hidden).Forget();

    /// <summary>
    /// Flattens the board to no height but leaves it active, so it can still load before ShowBoard
    /// scales it back to 1.
    /// </summary>
    public void HideBoard() => LocalScale = new Vector3(1, 0, 1);

    public Sequence ShowBoard() => new Sequence(this).Then(this.ScaleTo(1, 0.5f));

    /// <summary>Only a refusal of this version is worth telling; after any other failure the board stays covered.</summary>
    public void ShowError(string message)
    {
        if (BackendException.AsksForUpdate(message))
        {
            (_errorText.Active, _loading.Active) = (true, false);
        }
    }

    private async Task Fill(Standing standing, bool hidden)
    {
        if (hidden)
        {
            HideBoard();
        }

        _loadingOverlay.Active = true;
        try
        {
            // Forces a fresh fetch until one fill has succeeded, since _updated is set only after
            // both requests.
            var topScores = await standing.GetTopScores(forceUpdate: !_updated);
            _myPlayerRange = await standing.GetRivalsUnless(_myPlayerRange);
            _rows.Show(topScores, _myPlayerRange, standing.ToUnit());
            _loadingOverlay.Active = false;
            _updated = true;
        }
        catch (BackendException failure)
        {
            Log.Error(failure.Message);
            ShowError(failure.Message);
        }
    }
}
