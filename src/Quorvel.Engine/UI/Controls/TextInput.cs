/*
 * Edits a single line held in a label, with a caret box that is the label's child. Typed text and
 * the editing keys change the text through Replace, which also places the caret and raises
 * Changed; the other keys only move the caret index. Advance then turns that index into a position
 * and blinks the caret while the field has focus.
 */
using System.Globalization;

namespace Quorvel.Engine.UI;

/// <summary>One line of text that the player types. A click gives it the keys.</summary>
public class TextInput : Control
{
    private const float BlinkSeconds = 1;

    private readonly Label _label;
    private readonly Element _placeholder;
    private readonly Box _caret;
    /// <summary>
    /// Counted in UTF-16 units, from 0 to Text.Length. Slicing the text by it would throw if it
    /// passed the end, so each change of the text sets it again.
    /// </summary>
    private int _caretIndex;
    private float _sinceKey;

    public TextInput(Element background, Label label, Element placeholder)
        : base([background, placeholder, label.Literal().OneLine()])
    {
        (_label, _placeholder) = (label, placeholder);
        _caret = label.AddChild(new Box(label.Color).Size(4, label.FontSize).Anchor(Align.Left).Floating().Faded(0));
    }

    public Action<string>? Changed { get; set; }

    /// <summary>Runs when Enter is pressed.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Runs when the field loses the keys, by Enter or by a press elsewhere.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>In characters, however many UTF-16 units each of them takes.</summary>
    public int MaxLength { get; set; } = 64;

    public bool HasFocus => Stage.Current.Interface.Focus == this;

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            _caretIndex = Text.Length;
            _placeholder.Active = Text.Length == 0;
        }
    }

    /// <summary>
    /// Steps by whole text elements, so a letter and its combining accent go together: for a, e and
    /// a combining acute with the caret at 3, the starts are 0 and 1, and the result is 1. At the
    /// start of the text it gives 0.
    /// </summary>
    private int PreviousIndex => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < _caretIndex);

    private int NextIndex => _caretIndex + StringInfo.GetNextTextElementLength(Text, _caretIndex);

    public void Focus() => Stage.Current.Interface.Focus = this;

    internal override void OnPress(Vector2 point) => Focus();

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            // The length is counted afresh for each rune, so a long paste is cut at the limit
            // rather than refused whole.
            if (!System.Text.Rune.IsControl(rune) && Text.EnumerateRunes().Count() < MaxLength)
            {
                Replace(_caretIndex, _caretIndex, rune.ToString());
            }
        }
    }

    internal void Press(Key key)
    {
        _sinceKey = 0;
        switch (key)
        {
            case Key.Backspace:
                Replace(PreviousIndex, _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, NextIndex, "");
                break;
            case Key.Enter:
                // Focus is dropped before the handler runs, so a handler that calls Focus keeps
                // the keys.
                Stage.Current.Interface.Focus = null;
                Submitted?.Invoke(Text);
                break;
            default:
                _caretIndex = key switch
                {
                    Key.Left => PreviousIndex,
                    Key.Right => NextIndex,
                    Key.Home => 0,
                    Key.End => Text.Length,
                    _ => _caretIndex,
                };
                break;
        }
    }

    private protected override void Advance(float seconds)
    {
        _sinceKey += seconds;
        // Visible for the first 0.6 of each second. A key resets the clock, so the caret shows at
        // once after it.
        _caret.Alpha = HasFocus && _sinceKey % BlinkSeconds < BlinkSeconds * 0.6f ? 1 : 0;
        // The label counts letters as runes, while the caret index counts UTF-16 units; a
        // surrogate pair is one letter but two units.
        var letters = 0;
        foreach (var _ in Text.AsSpan(0, _caretIndex).EnumerateRunes())
        {
            letters++;
        }

        EnsureLayout();
        _caret.Shift = new Vector2(_label.LetterLeft(letters), 0);
    }

    private void Replace(int start, int end, string inserted)
    {
        // Setting Text sends the caret to the end, so its index must be set afterwards. Inserting
        // X at 2 in abcd leaves it at 5, then corrects it to 3.
        Text = Text[..start] + inserted + Text[end..];
        (_caretIndex, _sinceKey) = (start + inserted.Length, 0);
        Changed?.Invoke(Text);
    }
}
