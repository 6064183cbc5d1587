namespace Quorvel.Game.Gig;

/// <summary>The pause page, with its question before a gig is given up.</summary>
public sealed partial class GigPauseMenu : SimpleMenu<GigPauseMenu>
{
    private bool _isLeaving;

    public void ContinueButtonClicked()
    {
        if (!_isLeaving)
        {
            Hide();
            GameController.Instance.ContinueGig();
        }
    }

    public override void OnBackPressed() => ContinueButtonClicked();

    public void QuitGigButtonClicked() => OpenConfirmationDialog();

    public void OpenConfirmationDialog()
    {
        _fameLossText.Text = GameController.GetFame(0).ToString("+#;-#;+0", CultureInfo.InvariantCulture);
        ShowConfirmation(true);
    }

    public void DialogNoButtonClicked() => ShowConfirmation(false);

    public void DialogYesButtonClicked()
    {
        // The page stays up while the loading screen fades in, and leaving pays.
        if (!_isLeaving)
        {
            _isLeaving = true;
            GameController.Instance.ExitGig();
            HelperFingerScript.Instance.StopRecordToDeckAnimation();
        }
    }

    public void ShowDebugOverlay() => GigUiMenu.Instance.ShowDebugOverlay();

    private void ShowConfirmation(bool isShown)
    {
        (_confirmationDialog.Active, _pausePage.Active) = (isShown, !isShown);
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }
}
