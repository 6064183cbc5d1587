/*
 * Follows one pointer gesture at a time, from press to release. Handle finds the element under the
 * pointer; Press records it with the control that ControlOf finds for it, and Move then updates
 * the hovered and pressed looks and may hand the gesture to a dragged control. Release clicks only
 * if no drag began and the pointer is still over the pressed control. EndGesture clears the shared
 * gesture fields, at release and before a new press. A separate time stamp lets a click handler
 * have a quick second press swallowed.
 */
namespace Quorvel.Engine.UI;

/// <summary>Turns pointer events into hovers, presses, clicks, drags and wheel turns on the controls.</summary>
internal sealed class PointerRouter(UserInterface ui)
{
    private const float DragThreshold = 20;
    private const float DoubleClickSeconds = 0.3f;
    private const float DoubleClickReach = 24;

    /// <summary>
    /// Minus infinity and the lowest frame make both time checks in IsGuarded fail until a release
    /// is guarded; adding 1 to that frame cannot overflow.
    /// </summary>
    private static readonly (double, long) Never = (double.NegativeInfinity, long.MinValue);

    private Control? _hovered;
    private Control? _pressed;
    private Control? _dragged;
    private Control? _refusing;
    private Element? _pressedOn;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;
    private (double Seconds, long Frame) _lastRelease = Never;
    private (double Seconds, long Frame) _guardedRelease = Never;

    /// <summary>The control that a press on an element reaches.</summary>
    public static Control? ControlOf(Element? element) => element is null or Control { BlocksPointer: true }
        ? (Control?)element
        : ControlOf(element.Container);

    // The next frame counts however late it comes: the second click may have waited in the queue while the first built a screen.
    public bool IsGuarded(Vector2 point) =>
        (Time.RealElapsed < _guardedRelease.Seconds + DoubleClickSeconds || Time.Frame <= _guardedRelease.Frame + 1)
        && Vector2.Distance(point, _pressPoint) < DoubleClickReach;

    /// <summary>
    /// Release stamps _lastRelease before it calls OnClick, so a click handler that calls this
    /// guards against the press that follows its own click.
    /// </summary>
    public void GuardAgainstDoubleClick() => _guardedRelease = _lastRelease;

    /// <returns>Whether the interface takes the event.</returns>
    public bool Handle(in InputEvent input)
    {
        var hit = ui.HitTest(input.Position);
        // Read before the switch, because Release clears _pressedOn: letting go outside the
        // interface still counts as taken if the press began on it.
        var isTaken = hit is not null || _pressedOn is not null;
        switch (input.Kind)
        {
            // Swallowed without reaching Press, so no control is pressed and the release that
            // follows clicks nothing.
            case InputKind.PointerDown when IsGuarded(input.Position):
                return true;
            case InputKind.PointerDown:
                Press(hit, input.Position);
                return hit is not null;
            case InputKind.PointerMove:
                Move(hit, input.Position);
                break;
            case InputKind.PointerUp:
                Move(hit, input.Position);
                Release(hit);
                break;
            case InputKind.Wheel:
                TurnWheel(hit, input.Wheel);
                break;
        }

        return isTaken;
    }

    private static void TurnWheel(Element? element, float notches)
    {
        while (element is not null && !(element is Control { IsUsable: true } control && control.OnWheel(notches)))
        {
            element = element.Container;
        }
    }

    private void Press(Element? hit, Vector2 point)
    {
        EndGesture();
        (_pressedOn, _pressPoint, _lastPoint) = (hit, point, point);
        for (var element = hit; element is not null; element = element.Container)
        {
            (element as ScrollView)?.Hold();
        }

        var control = ControlOf(hit);
        ui.Focus = ui.Focus == control ? ui.Focus : null;
        if (control is { IsUsable: true })
        {
            _pressed = control;
            control.IsPressed = true;
            control.OnPress(point);
        }
        else if (control is { IsLocked: true })
        {
            _refusing = control;
        }
    }

    private void Move(Element? hit, Vector2 point)
    {
        if (_dragged is null && _pressedOn is not null && Vector2.Distance(point, _pressPoint) > DragThreshold)
        {
            BeginDrag(Vector2.Abs(point - _pressPoint));
        }

        if (_dragged is { IsUsable: true })
        {
            // _lastPoint starts at the press point, so the first call also covers the travel spent
            // on crossing the threshold.
            _dragged.OnDrag(_lastPoint, point);
            _lastPoint = point;
        }

        _hovered?.IsHovered = false;
        _hovered = _dragged is null ? ControlOf(hit) : null;
        _hovered?.IsHovered = true;
        _pressed?.IsPressed = _pressed == _hovered;
    }

    private void BeginDrag(Vector2 travel)
    {
        var direction = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
        // The innermost usable control that takes this direction wins. If none does, _dragged
        // stays null: a later move asks again, and a click remains possible.
        for (var element = _pressedOn; element is not null && _dragged is null; element = element.Container)
        {
            _dragged = element is Control { IsUsable: true } control && control.TakesDrag(direction) ? control : null;
        }
    }

    private void Release(Element? hit)
    {
        var clicked = _dragged is null && _pressed == ControlOf(hit) ? _pressed : null;
        var refused = _dragged is null && _refusing == ControlOf(hit) ? _refusing : null;
        _lastRelease = (Time.RealElapsed, Time.Frame);
        // The gesture is over before a handler runs, so OnClick finds the fields cleared.
        // Usability is checked again, as it may have changed since the press.
        EndGesture();
        if (clicked is { IsUsable: true })
        {
            clicked.OnClick();
        }
        else if (refused is { IsLocked: true })
        {
            refused.OnRefused();
        }
    }

    private void EndGesture()
    {
        var dragged = _dragged;
        _pressed?.IsPressed = false;
        (_pressed, _pressedOn, _dragged, _refusing) = (null, null, null, null);
        dragged?.OnDragEnd();
    }
}
