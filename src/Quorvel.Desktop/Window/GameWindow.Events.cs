/*
 * Polls SDL once for each call of PumpEvents until its queue is empty, and sends each event down
 * one chain of tests, where the first match takes it. Quitting, the fullscreen switch and the
 * window's place are dealt with on the spot; losing or regaining sight of the window becomes an
 * away notice, and what Translate understands is posted to the InputQueue with its time. The focus
 * and minimised flags outlast the call, since a single event tells of only one of them.
 */
using Quorvel.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

// Turns the system's events into the engine's input.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// SDL stamps events in nanoseconds: a stamp of 2,500,000,000 is posted as 2.5 seconds.
    /// </summary>
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>
    /// What SDL was last told, so that text input is started or stopped only when the queue's wish
    /// changes.
    /// </summary>
    private bool _takesText;
    private bool _hasFocus = true;
    private bool _isMinimised;

    /// <summary>Whether the stage hears when the window goes out of sight. A bot at the controls would wait on a pause for ever.</summary>
    public bool ReportsAway { get; set; } = true;

    /// <summary>Hands the stage everything that happened since the last frame, in order.</summary>
    public void PumpEvents(InputQueue input)
    {
        if (_takesText != input.WantsText)
        {
            _takesText = input.WantsText;
            _ = _takesText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                App.Quit();
            }
            else if (IsFullscreenSwitch(next))
            {
                SwitchFullscreen();
            }
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
            {
                // Does nothing while the window is fullscreen, minimised or maximised, so the last
                // windowed place survives.
                RememberWindowedPlace();
            }
            else if (IsAwayOrBack(next) && ReportsAway)
            {
                // Away while either cause holds: a window restored from minimised but still
                // without focus stays away.
                input.PostAway(!_hasFocus || _isMinimised);
            }
            else if (Translate(next) is { } translated)
            {
                // The moment the system saw it, on the clock that frames are timed by, so that a tap counts when it was made.
                input.Post(translated with { Timestamp = next.common.timestamp / NanosecondsPerSecond });
            }
        }
    }

    // F11, or Alt with Enter, and neither reaches the game.
    private static bool IsFullscreenSwitch(in SDL_Event native) =>
        native.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && !native.key.repeat && (native.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 ||
            (native.key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER &&
                (native.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    /// <summary>
    /// Updates the flags as well as answering, so it has to run before ReportsAway is tested; the
    /// other way round, they would go stale while reporting is off.
    /// </summary>
    private bool IsAwayOrBack(in SDL_Event native)
    {
        switch (native.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasFocus = native.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = native.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Goes by the key's place on the keyboard, not the letter its layout prints there. Key.None
    /// makes Translate drop the press.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_O => Key.O,
        _ => Key.None,
    };

    /// <summary>
    /// Null means that the event is not posted, as with other mouse buttons, unmapped keys and key
    /// releases.
    /// </summary>
    private InputEvent? Translate(in SDL_Event native) => native.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, ToInterface(native.motion.x, native.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when native.button.button == SDL_BUTTON_LEFT =>
            new(native.button.down ? InputKind.PointerDown : InputKind.PointerUp, ToInterface(native.button.x, native.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new(InputKind.Wheel, ToInterface(native.wheel.mouse_x, native.wheel.mouse_y), native.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(native.key.scancode) is not Key.None and var key =>
            new(native.key.repeat ? InputKind.KeyRepeat : InputKind.KeyDown, Key: key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: native.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// Events come in window coordinates, the viewport counts in pixels. At a density of 2, x = 100
    /// is pixel 200; if the stage begins at pixel 50, that is 150 into it, then scaled by
    /// Stage.Width / Width. Points beside the stage are not clamped, and come out negative or past
    /// its size.
    /// </summary>
    private Vector2 ToInterface(float x, float y) => Viewport.ToInterface(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
}
