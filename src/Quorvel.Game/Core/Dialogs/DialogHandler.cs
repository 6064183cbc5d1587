/*
 * Queues the lines of a dialog and shows them one by one. ShowDialog adds lines through Enqueue,
 * which shows the first at once if none were waiting; each tap then brings the next, and a tap
 * with none left ends the dialog through ClearDialog. A line leaves the queue as it is shown, so
 * an empty queue can still mean that the last line is on screen. ShowText puts a line into a
 * bubble from TakeBubble and updates backdrop, portraits and sound.
 */
namespace Quorvel.Game.Core;

/// <summary>Shows the characters' conversations, a speech bubble a line, over whatever is on screen.</summary>
public sealed partial class DialogHandler : Singleton<DialogHandler>
{
    private const int MaxBubblesShown = 2;

    private readonly Queue<DialogContentStep> _dialogContentSteps = new();
    /// <summary>
    /// Oldest first. Cleared bubbles stay in here, hidden, so that TakeBubble can use them again.
    /// </summary>
    private readonly Queue<SpeechBubbleScript> _bubbleQueue = new();
    private Action? _actionAfterFinished;

    /// <summary>Whether a dialog is waiting for the player's tap.</summary>
    public bool IsWaitingForTap => _dialogForwardButton.Active;

    public void Initialize() => ClearDialog(true);

    /// <summary>
    /// The new action replaces a pending one, even when it is null.
    /// </summary>
    public void ShowDialog(IEnumerable<DialogContentStep> contentSteps, Action? actionAfterFinished = null)
    {
        _actionAfterFinished = actionAfterFinished;
        Enqueue(contentSteps);
    }

    /// <summary>Adds a line, and leaves the action that runs at the end as it is.</summary>
    public void ShowDialog(DialogContentStep step) => Enqueue([step]);

    public void ShowDialog(DialogContentStep step, Action? actionAfterFinished) => ShowDialog([step], actionAfterFinished);

    public void OnClickDialogForward()
    {
        if (_dialogContentSteps.Count > 0)
        {
            NextStep();
            return;
        }

        Stage.Current.Interface.GuardAgainstDoubleClick();
        ClearDialog(true);
    }

    /// <summary>
    /// Leaves the waiting lines alone, because ShowText also calls this between two lines of one
    /// dialog. DialogFinished is raised whether or not the action runs.
    /// </summary>
    public void ClearDialog(bool invokeAction)
    {
        _backdrop.Active = _dialogForwardButton.Active = false;
        ShowPortrait(LeftRight.Left, null);
        ShowPortrait(LeftRight.Right, null);
        foreach (var bubble in _bubbleQueue)
        {
            bubble.ClearBubble();
        }

        if (invokeAction)
        {
            _actionAfterFinished?.Invoke();
        }

        _actionAfterFinished = null;
        EventManager.TriggerEvent(Events.DialogFinished);
    }

    /// <summary>Ends a dialog in the middle. Lines left waiting would keep every later dialog from showing.</summary>
    public void AbandonDialog()
    {
        _dialogContentSteps.Clear();
        ClearDialog(invokeAction: false);
    }

    public int GetSortOrder() => _canvas.SortingOrder;

    /// <summary>Shows a line at once that no tap dismisses.</summary>
    public void ShowTutorialText(string contentString, SpeakingCharacters character, LeftRight speakerSide)
    {
        ShowText(new DialogContentStep { ContentString = contentString, SpeakingCharacter = character, SpeakerSide = speakerSide });
        // ShowText has just switched the button and the hint on, so both are switched off after
        // it. The last bubble in the queue is the one it used.
        _dialogForwardButton.Active = false;
        _bubbleQueue.Last().ShowsTapHint = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.AddChild(Build());
    }

    private void Enqueue(IEnumerable<DialogContentStep> steps)
    {
        // Read before adding: three lines given to an empty queue show the first and leave two
        // waiting, while lines added behind others just wait for taps.
        var wasIdle = _dialogContentSteps.Count == 0;
        foreach (var step in steps)
        {
            _dialogContentSteps.Enqueue(step);
        }

        if (wasIdle && _dialogContentSteps.Count > 0)
        {
            NextStep();
        }
    }

    private void NextStep() => ShowText(_dialogContentSteps.Dequeue());

    private void ShowText(DialogContentStep step)
    {
        // Clearing hides the backdrop and the forward button, so it has to come before they are
        // switched on.
        if (step.ClearDialogBefore)
        {
            ClearDialog(true);
        }

        _backdrop.Active = _dialogForwardButton.Active = true;
        _dialogBackgroundImage.Color = step.ShowBackground ? Color.Grey : Color.Clear;

        var bubble = TakeBubble();
        var (speaker, side, text) = (Speaker.Of(step.SpeakingCharacter), step.SpeakerSide, step.ContentString ?? "");
        var (fill, ink, sizeChange) = (speaker.BubbleColor, speaker.TextColor, step.FontSizeDifferentiation);
        if (step.ButtonClickedEvent is { } action)
        {
            bubble.SetupBubble(text, side, fill, ink, step.ButtonString, action, step.LabelString, sizeChange);
        }
        else
        {
            bubble.SetupBubble(text, side, fill, ink, sizeChange);
        }

        // SetupBubble clears the hint, so it is set afterwards.
        bubble.ShowsTapHint = true;
        ShowPortrait(side, speaker.PortraitOn(side));
        PutInSpotlight(side);
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Dialogue_popup);
    }

    private SpeechBubbleScript TakeBubble()
    {
        // The first two lines create bubbles; the third takes the oldest out of the queue. The new
        // bubble joins after the loop, so that it does not recede with the older one.
        var bubble = _bubbleQueue.Count < MaxBubblesShown ? SpeechBubbleScript.CreateIn(_speechBubblesParent) : _bubbleQueue.Dequeue();
        foreach (var older in _bubbleQueue)
        {
            older.Recede();
        }

        _bubbleQueue.Enqueue(bubble);
        bubble.Owner.SiblingIndex = MaxBubblesShown - 1;
        return bubble;
    }
}
