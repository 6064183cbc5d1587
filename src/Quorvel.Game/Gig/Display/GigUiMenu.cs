namespace Quorvel.Game.Gig;

/// <summary>The club scene's first screen. It carries the display, and opens the pause page.</summary>
public sealed class GigUiMenu : SimpleMenu<GigUiMenu>
{
    private Element _debugOverlay = null!;

    public void PauseClicked()
    {
        HelperFingerScript.Instance.StopRecordToDeckAnimation();
        GameController.Instance.PauseGig();
        GigPauseMenu.Show();
    }

    /// <summary>Pauses every gig, a lesson's too, where the pause button is hidden so as not to draw the eye.</summary>
    public override void OnBackPressed()
    {
        if (!GameController.Instance.TutorialMode)
        {
            PauseClicked();
        }
    }

    public void ShowDebugOverlay() => _debugOverlay.Active = true;

    protected override void OnEnable() => Stage.Current.Input.AwayChanged += PauseWhileAway;

    protected override void OnDisable() => Stage.Current.Input.AwayChanged -= PauseWhileAway;

    // A player who turns to another window would come back to missed markers, so the gig waits as the back key has it wait, a
    // lesson's too. Behind the loading screen, or once the gig is over, there is nothing to miss.
    private void PauseWhileAway(bool isAway)
    {
        if (isAway && !GameController.Instance.TutorialMode && !GigPauseMenu.Exists && !LoadingUiHandler.Instance.IsUp &&
            !GameController.Instance.GigEnded)
        {
            PauseClicked();
        }
    }

    protected override Element Build() => new(GigUiHandler.Create(), GigDebugOverlay.Create().Hidden().As(out _debugOverlay));
}
