using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

// Where the window stands, and the whole screen.
public sealed unsafe partial class GameWindow
{
    private const SDL_WindowFlags NotWindowed =
        SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;

    private WindowPlace _windowed = new(0, 0, 0, 0, Fullscreen: false);
    private bool _fullscreen;

    /// <summary>Raised when the player has switched between the window and the whole screen.</summary>
    public event Action? FullscreenSwitched;

    /// <summary>The window's place for the next run: where it stood when last it was a window, and whether it fills the screen.</summary>
    public WindowPlace Place => _windowed with { Fullscreen = _fullscreen };

    public void SwitchFullscreen()
    {
        _fullscreen = !_fullscreen;
        if (!SDL_SetWindowFullscreen(_window, _fullscreen))
        {
            Log.Warning($"The window could not switch to or from the whole screen: {SDL_GetError()}");
        }

        FullscreenSwitched?.Invoke();
    }

    private static List<(int X, int Y, int Width, int Height)> Displays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var bounds = new List<(int, int, int, int)>();
        for (var index = 0; index < count; index++)
        {
            SDL_Rect rect;
            if (SDL_GetDisplayBounds(displays[index], &rect))
            {
                bounds.Add((rect.x, rect.y, rect.w, rect.h));
            }
        }

        SDL_free(displays);
        return bounds;
    }

    private void ShowAt(WindowPlace? kept, bool fullscreen)
    {
        if (kept is not null)
        {
            SDL_SetWindowPosition(_window, kept.X, kept.Y);
        }

        _fullscreen = fullscreen;
        if (fullscreen)
        {
            // Until it has been a window, the window has no place of its own to keep.
            _windowed = kept ?? _windowed;
            SDL_SetWindowFullscreen(_window, true);
        }

        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        RememberWindowedPlace();
    }

    // While it fills the screen, or is minimised or maximised, the window reports sizes that are not its own.
    private void RememberWindowedPlace()
    {
        if (_fullscreen || (SDL_GetWindowFlags(_window) & NotWindowed) != 0)
        {
            return;
        }

        int x, y, width, height;
        if (SDL_GetWindowPosition(_window, &x, &y) && SDL_GetWindowSize(_window, &width, &height))
        {
            _windowed = new WindowPlace(x, y, width, height, Fullscreen: false);
        }
    }
}
