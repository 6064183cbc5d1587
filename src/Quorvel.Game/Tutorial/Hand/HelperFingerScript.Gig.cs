namespace Quorvel.Game.Tutorial;

// The hints in a gig. Their screen points are projected afresh each time, so they hold in every club.
public sealed partial class HelperFingerScript
{
    private const int GigSortingOrder = 5000;
    private const float DragArcHeight = 200;

    /// <summary>Drags a ready record to the empty deck, again and again until it is stopped.</summary>
    public void PlayRecordToDeckAnimation(bool random)
    {
        // WIRE(RecordBagHandler): lead
    }

    public void StopRecordToDeckAnimation()
    {
        _fingerAnimator.Enabled = false;
        StopAnimations();
    }
}
