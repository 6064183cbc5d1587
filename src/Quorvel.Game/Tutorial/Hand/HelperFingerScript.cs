/*
 * Keeps a list of the controls that are shown now, which report themselves, and puts the hand on
 * one of them by its id. PointOnUiObject starts a request that waits two frames, looks the target
 * up, reveals the hand and starts a routine that keeps it on the target until that is destroyed.
 * Each new request and each stop raises a shared number, and a request that wakes to find its own
 * number outdated gives up.
 */
namespace Quorvel.Game.Tutorial;

/// <summary>The hand that shows the player what to do. This half points at controls in the menus.</summary>
public sealed partial class HelperFingerScript : Singleton<HelperFingerScript>
{
    private readonly List<HighlightableUiObjectScript> _activeObjects = [];
    private Element? _savedObjectTransform;
    private Routine? _following;
    private int _pointingRequest;

    /// <summary>Where the fingertip is, while the hand shows.</summary>
    public Vector2? Fingertip => _hand.Alpha > 0 ? _hand.ScreenPosition : null;

    /// <summary>The control that the hand follows, if any.</summary>
    public Element? PointedAt => _following is { IsRunning: true } ? _savedObjectTransform : null;

    public void PointOnUiObject(
        HighlightableUiObjects objectToHighlight,
        bool flippedHorizontal = false,
        bool withClickAnim = true,
        bool flippedVertical = false) =>
        PointOnceBuilt(objectToHighlight, flippedHorizontal, withClickAnim, flippedVertical).Forget();

    public void StopPointOnUiObject()
    {
        // A request may still be waiting, with no routine to stop yet. If it holds 1, this makes
        // the field 2, and it returns without showing the hand.
        _pointingRequest++;
        _following?.Stop();
        _fingerAnimator.Enabled = false;
        Conceal();
    }

    /// <summary>
    /// Ends a drag of the hand; a waiting request and the Follow routine are left to
    /// StopPointOnUiObject.
    /// </summary>
    public void StopAnimations()
    {
        Tween.KillAll(_hand, TweenChannel.Position);
        Conceal();
    }

    /// <summary>
    /// Reaches a control only while it is listed as shown. For any other id nothing happens, and
    /// nothing is remembered for when it appears.
    /// </summary>
    public void ClickingOnUiObject(HighlightableUiObjects objectToHighlight, bool enable)
    {
        if (enable)
        {
            FindTarget(objectToHighlight)?.EnableClicking();
        }
        else
        {
            FindTarget(objectToHighlight)?.DisableClicking();
        }
    }

    public void UpdateSortOrder(int sortOrder) => _myCanvas.SortingOrder = sortOrder;

    public void ReportActive(HighlightableUiObjectScript objectScript) => _activeObjects.Add(objectScript);

    public void ReportInactive(HighlightableUiObjectScript objectScript) => _activeObjects.Remove(objectScript);

    private HighlightableUiObjectScript? FindTarget(HighlightableUiObjects id) => _activeObjects.Find(target => target.MyUiObject == id);

    private async Task PointOnceBuilt(HighlightableUiObjects id, bool flippedHorizontal, bool withClickAnim, bool flippedVertical)
    {
        // The screen that holds the target may have been opened in this very frame.
        var request = ++_pointingRequest;
        await After(Wait.EndOfFrames(2));
        if (request != _pointingRequest || FindTarget(id) is not { } target)
        {
            return;
        }

        _savedObjectTransform = target.MyRectTransform;
        // One above the target's own canvas, so a target without a canvas counts as 0 and the hand
        // gets 1.
        UpdateSortOrder(target.MySortOrder + 1);
        Reveal(_savedObjectTransform.ScreenRect.Center, withClickAnim ? FingerTapAnimString : null);
        // Has to follow Reveal, which sets the turn back to none.
        Flip(flippedHorizontal, flippedVertical);
        _following?.Stop();
        _following = StartRoutine(Follow());
    }

    private IEnumerator<Wait> Follow()
    {
        while (_savedObjectTransform is { IsDestroyed: false } target)
        {
            _hand.ScreenPosition = target.ScreenRect.Center;
            yield return Wait.EndOfFrame;
        }

        _fingerAnimator.Enabled = false;
        Conceal();
    }
}
