/*
 * Fills a bubble with a line and empties it again. The SetupBubble overloads build on each other:
 * the shortest clears the bubble, sets text and colours and pops it up, the next adds the button,
 * and the longest adds the label beside it.
 */
namespace Quorvel.Game.Core;

/// <summary>One speech bubble. It is reused from line to line, and keeps nothing of the lines before.</summary>
public sealed partial class SpeechBubbleScript : Component
{
    public int DefaultFontSize { get; init; } = 40;

    /// <summary>Whether an arrow in the corner asks for a tap.</summary>
    public bool ShowsTapHint
    {
        get => _tapHint.Active;
        set => _tapHint.Active = value;
    }

    public void SetupBubble(string content, LeftRight bubbleSide, Color bubbleColor, Color textColor, int fontSizeDifferentiation)
    {
        if (!Enum.IsDefined(bubbleSide))
        {
            throw new ArgumentOutOfRangeException(nameof(bubbleSide), bubbleSide, null);
        }

        // Removes the button and label of the line before; PopUpFrom then makes the bubble visible
        // again.
        ClearBubble();
        _content.Text = content;
        _content.FontSize = DefaultFontSize + fontSizeDifferentiation;
        Paint(bubbleColor, textColor);
        PopUpFrom(isLeft: bubbleSide == LeftRight.Left);
    }

    /// <summary>
    /// Here too fontSize is a difference added to DefaultFontSize: with a default of 44, -4 gives
    /// 40.
    /// </summary>
    public void SetupBubble(
        string content, LeftRight bubbleSide, Color bubbleColor, Color textColor, string buttonString, Action buttonEvent, int fontSize)
    {
        SetupBubble(content, bubbleSide, bubbleColor, textColor, fontSize);
        _button.Clicked = buttonEvent;
        _button.Label.Text = buttonString;
        _buttonRow.Active = true;
    }

    public void SetupBubble(
        string content,
        LeftRight bubbleSide,
        Color bubbleColor,
        Color textColor,
        string buttonString,
        Action buttonEvent,
        string? labelString,
        int fontSize)
    {
        SetupBubble(content, bubbleSide, bubbleColor, textColor, buttonString, buttonEvent, fontSize);
        _label.Text = labelString ?? "";
        // A null or empty label stays hidden, and the button stands alone in its row.
        _label.Active = _label.Text.Length > 0;
    }

    public void ClearBubble()
    {
        Owner.Active = _label.Active = _buttonRow.Active = ShowsTapHint = false;
        _button.Clicked = null;
    }
}
