namespace Quorvel.Game.Gig;

// A player who hesitates is shown how to drag a record to a deck.
public sealed partial class RecordBagHandler
{
    private const float HintDelaySeconds = 5f;

    private Routine? _hint;

    private void RestartHint()
    {
        _hint?.Stop();
        _hint = StartRoutine(HintAfterDelay());
    }

    private void StopHint()
    {
        _hint?.Stop();
        HelperFingerScript.Instance.StopRecordToDeckAnimation();
    }

    private static IEnumerator<Wait> HintAfterDelay()
    {
        yield return Wait.Seconds(HintDelaySeconds);
        if (!GameController.Instance.GigEnded)
        {
            HelperFingerScript.Instance.PlayRecordToDeckAnimation(random: true);
        }
    }
}
