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

    protected override Element Build() => new(GigUiHandler.Create(), GigDebugOverlay.Create().Hidden().As(out _debugOverlay));
}
