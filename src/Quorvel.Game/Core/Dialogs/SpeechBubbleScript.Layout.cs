/*
 * Builds a bubble's elements and animates them. CreateIn runs Build before it hands the bubble
 * out, because the other methods use the fields that Build fills. A bubble starts hidden,
 * PopUpFrom shows it for a line, and Recede shrinks and darkens it when a newer line arrives.
 */
namespace Quorvel.Game.Core;

public sealed partial class SpeechBubbleScript
{
    private const float TailInset = 190;

    private Box _body = null!;
    private Box _tail = null!;
    private Label _content = null!;
    private Label _label = null!;
    private Row _buttonRow = null!;
    private LipButton _button = null!;
    private Image _tapHint = null!;

    public static SpeechBubbleScript CreateIn(Element parent)
    {
        var bubble = new SpeechBubbleScript { DefaultFontSize = 44 };
        parent.AddChild(bubble.Build().With(bubble));
        return bubble;
    }

    /// <summary>Steps back behind a newer line.</summary>
    public void Recede()
    {
        ShowsTapHint = false;
        // Finishes a pop-up that is still running, so that the two animations do not both drive
        // the scale.
        Tween.CompleteAll(_body);
        _body.ScaleTo(0.92f, 0.15f).OnRealTime();
        // Darkens the present colours, so a second call would darken them further; the next
        // SetupBubble paints them afresh.
        Paint(_body.Color.Darker(0.3f), _content.Color.Darker(0.15f));
    }

    protected override void OnUpdate() => _tapHint.LocalPosition = new Vector3(6 * MathF.Sin((float)Time.RealElapsed * 7), 0, 0);

    private Element Build()
    {
        _content = Kit.Body().AlignLeft().Literal();
        _buttonRow = new Row(Kit.Heading(size: 40).As(out _label), Kit.SmallButton("", () => { }).As(out _button)).Gap(24);
        _tapHint = Kit.Icon("next", 40).Anchor(Align.BottomRight, -22, -20).Floating();
        _tail = new Box(Color.White, 8).Size(60).Turned(45).Floating();
        _body = new Box(Color.White, 44, _tail, new Column(_content, _buttonRow).Gap(24), _tapHint).Padding(48, 38, 68, 42);
        return _body.Glowing(Palette.Scrim, 36).Width(900).Hidden();
    }

    private void Paint(Color fill, Color ink)
    {
        _body.Color = _tail.Color = fill;
        _content.Color = _label.Color = _tapHint.Color = ink;
    }

    private void PopUpFrom(bool isLeft)
    {
        _tail.Anchor(isLeft ? Align.BottomLeft : Align.BottomRight, isLeft ? TailInset : -TailInset, 24);
        _body.Anchor(isLeft ? Align.Left : Align.Right).Active = true;
        // Grows the bubble from near its tail: a quarter of the 900 width is 225 from the side,
        // and the tail is inset by 190.
        _body.Pivot = new Vector2(isLeft ? 0.25f : 0.75f, 1);
        Tween.KillAll(_body);
        _body.Scaled(0.5f).ScaleTo(1, 0.22f).Eased(Ease.OutBack).OnRealTime();
    }
}
