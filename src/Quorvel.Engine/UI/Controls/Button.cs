namespace Quorvel.Engine.UI;

/// <summary>Makes its children pressable: they sink when pressed, light up on hover and grey when off.</summary>
public class Button(Action? onClick, params ReadOnlySpan<Element> children) : Control(children)
{
    private const float SecondsToSink = 0.05f;

    private float _depth;

    public Action? Clicked { get; set; } = onClick;

    /// <summary>Runs before <see cref="Clicked"/>: the place for a click sound.</summary>
    public Action? Feedback { get; set; }

    /// <summary>Runs instead of <see cref="Clicked"/> while the button is locked, so that a press is not met with silence.</summary>
    public Action? Refused { get; set; }

    /// <summary>The part that sinks by <see cref="Travel"/>. Without one, the whole button shrinks by <see cref="Squeeze"/>.</summary>
    public Element? Face { get; set; }

    public float Travel { get; set; }

    public float Squeeze { get; set; } = 0.05f;

    public bool GreysWhenOff { get; set; } = true;

    internal override void OnClick()
    {
        // A click within one frame still shows.
        _depth = 1;
        Feedback?.Invoke();
        Clicked?.Invoke();
    }

    internal override void OnRefused() => Refused?.Invoke();

    private protected override void Advance(float seconds)
    {
        _depth = Math.Clamp(_depth + ((IsPressed ? seconds : -seconds / 2) / SecondsToSink), 0, 1);
        Face?.Shift = new Vector2(0, _depth * Travel);
    }

    private protected override PaintState Restyle(PaintState state) => state with
    {
        Matrix = Face is null && _depth > 0 ? Matrix3x2.CreateScale(1 - (_depth * Squeeze), Bounds.Center) * state.Matrix : state.Matrix,
        IsGrey = state.IsGrey || (GreysWhenOff && !Interactable),
        IsLit = IsHovered && IsInteractableInScene && Squeeze > 0,
    };
}
