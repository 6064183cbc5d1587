/*
 * Closes a played record, counts its rest down frame by frame on the dial, and opens it again;
 * OnCooldown bars dragging meanwhile.
 */
namespace Quorvel.Game.Gig;

// The rest that a record takes after it has been played.
public sealed partial class RecordController
{
    public bool OnCooldown { get; private set; }

    public void TurnOnCooldown()
    {
        OnCooldown = true;
        SlideVinylClosed();
        StartCooldownTimer(RecordBagHandler.Instance.RecordCooldownSeconds);
    }

    public void StartCooldownTimer(float cooldownSeconds) => StartRoutine(CoolDown(cooldownSeconds));

    private IEnumerator<Wait> CoolDown(float seconds)
    {
        var shown = (int)seconds;
        _timer.Tint(SupportClass.Darken(RecordData!.Record.RecordAndDancerColor.Color(), 30f));
        _timer.Show(shown);
        SetResting(true);
        while (seconds > 0f)
        {
            yield return Wait.NextFrame;
            seconds -= Time.Delta;
            // The dial changes once a full second has passed below the number shown: from 10 it
            // goes to 9 when 9 seconds or slightly less remain.
            if (shown - seconds >= 1f)
            {
                _timer.Show(shown = (int)MathF.Round(seconds));
            }
        }

        SetResting(false);
        OnCooldown = false;
        SlideVinylOpen();
    }

    private void SetResting(bool isResting)
    {
        // Has to be set before Shade, which reads it to choose the colour.
        _timer.Active = isResting;
        Shade();
    }
}
