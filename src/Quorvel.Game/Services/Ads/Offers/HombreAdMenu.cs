/*
 * Runs the gig-end offer from Show to the return to the city. The countdown ends in the skip
 * button's own method, so time running out is reported as a skip. After a watched video,
 * AdsManager hides the menu and hands ExitGig to the dialog that follows.
 */
namespace Quorvel.Game.Services;

/// <summary>Hombre's offer after a gig: watch a video to be paid twice. It stands for a few seconds and then leaves the gig.</summary>
public sealed partial class HombreAdMenu : Menu<HombreAdMenu>
{
    private int _cashAmount;

    public static void Show(int cash)
    {
        // Open comes first, because the lines below need Instance and its labels.
        Open();
        Instance._cashAmount = cash;
        Instance.ShowAmounts(cash);
        Instance.StartRoutine(Instance.CountDown(AdsManager.Instance.Tuning.DoubleCashSeconds));
    }

    public static void Hide()
    {
        if (Exists)
        {
            Close();
        }
    }

    public static void ExitGig()
    {
        GigEndExit.LoadCity();
        // Grant may have hidden the menu already; Hide then does nothing.
        Hide();
    }

    public void OnConfirmationPressed() =>
        AdsManager.Instance.ShowVideoAdToDoubleCash(AdPlacements.gigEnd, _cashAmount, ExitGig);

    public void OnSkipAdPressed()
    {
        AnalyticsHandler.Instance.GigEndAdSkipped();
        ExitGig();
    }

    public override void OnBackPressed()
    {
    }

    /// <summary>
    /// A duration of 0 passes over the loop, and so over the division, and ends the offer at once.
    /// </summary>
    private IEnumerator<Wait> CountDown(int duration)
    {
        var shown = duration;
        _timerText.Text = $"{shown}s";
        for (float remaining = duration; remaining > 0; remaining -= Time.Delta)
        {
            // The cast drops the fraction, so with 5 seconds the text turns to 4s as soon as time
            // has passed and to 3s below 4. It is written only when the number changes.
            if (remaining < shown)
            {
                shown = (int)remaining;
                _timerText.Text = $"{shown}s";
            }

            _timerBar.Value = remaining / duration;
            yield return Wait.NextFrame;
        }

        _timerText.Text = "0s";
        OnSkipAdPressed();
    }
}
