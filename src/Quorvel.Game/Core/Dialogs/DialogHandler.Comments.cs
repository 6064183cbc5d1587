/*
 * Shows a remark in a reused bubble with a portrait beside it, and a countdown clears both.
 */
namespace Quorvel.Game.Core;

// Remarks that need no tap.
public sealed partial class DialogHandler
{
    private const float TopBubbleDuration = 3;

    private SpeechBubbleScript? _aboveBubble;
    private Tween? _commentCountdown;

    /// <summary>A remark at the top of the screen that goes away by itself.</summary>
    public void ShowCommentAbove(SpeakingCharacters speakingCharacter, string content)
    {
        // Created on the first remark and kept, since the countdown only clears it.
        _aboveBubble ??= SpeechBubbleScript.CreateIn(_speechBubblesParentTop);
        _backdrop.Active = _dialogForwardButton.Active = false;
        var side = speakingCharacter switch
        {
            SpeakingCharacters.Manager => LeftRight.Right,
            SpeakingCharacters.Bror or SpeakingCharacters.Dj or SpeakingCharacters.Hombre => LeftRight.Left,
            _ => throw new ArgumentOutOfRangeException(nameof(speakingCharacter), speakingCharacter, null),
        };
        var speaker = Speaker.Of(speakingCharacter);
        ShowTopPortrait(side, speaker.PortraitOn(side));
        _aboveBubble.SetupBubble(content, side, speaker.BubbleColor, speaker.TextColor, 0);

        // Without this, the earlier countdown would cut a new remark short: one shown 2 seconds
        // after another would vanish after 1 second instead of 3.
        _commentCountdown?.Kill();
        _commentCountdown = Tween.After(this, TopBubbleDuration, () =>
        {
            // The captured side makes the countdown clear the portrait where this remark put it.
            _aboveBubble.ClearBubble();
            ShowTopPortrait(side, null);
        });
    }
}
