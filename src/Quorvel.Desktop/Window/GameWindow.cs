using Quorvel.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on the display";

    private const float ComfortableHeight = 0.9f;
    private const int SmallestHeight = 480;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly FramePainter _painter;
    private int _verticalSyncCount;

    /// <param name="height">The height to open with; by default, what the display comfortably allows.</param>
    /// <param name="place">Where the window stood in the last run; a place on none of the displays counts for nothing.</param>
    public GameWindow(int? height = null, WindowPlace? place = null)
    {
        // Before the driver starts its threads.
        NativeHeap.ShareArenas();

        // The click that focuses the window counts, and a touch arrives as the mouse.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1"u8);
        SDL_SetAppMetadata(QuorvelGame.Title, App.Version, "com.pellinorquayworks.QUORVEL");
        if (!WaylandChatter.WhileLooking(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) || IsUnaskedOffscreenDriver())
        {
            throw new StartupException("There is no display to open a window on.");
        }

        var kept = place is not null && place.FitsOn(Displays()) ? place : null;
        var openHeight = kept?.Height ?? height ?? DefaultHeight();
        _window = Open(kept?.Width ?? WidthFor(openHeight), openHeight);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new StartupException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(_window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(_verticalSyncCount);
        _painter = new FramePainter(name => SDL_GL_GetProcAddress(name));
        if (_painter.IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }

        ShowAt(kept, place?.Fullscreen ?? false);
    }

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>Draws the stage and puts the picture on the display.</summary>
    public void Show(Stage stage)
    {
        if (_verticalSyncCount != App.VerticalSyncCount)
        {
            SDL_GL_SetSwapInterval(_verticalSyncCount = App.VerticalSyncCount);
        }

        _painter.Paint(stage, Viewport);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Shows a cleared frame: the least that any frame can cost.</summary>
    public void ShowNothing()
    {
        _painter.Clear(Viewport);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Returns when the renderer, which may work on other threads or another chip, has drawn all that it was given.</summary>
    public void WaitUntilDrawn() => _painter.Finish();

    /// <summary>Draws the stage and reads the picture back.</summary>
    public SKImage Capture(Stage stage)
    {
        _painter.Paint(stage, Viewport);
        var picture = _painter.ReadBack();
        SDL_GL_SwapWindow(_window);
        return picture;
    }

    public void Dispose()
    {
        _painter.Dispose();
        SDL_GL_DestroyContext(_context);
        LastEvents.DropWhile(() =>
        {
            SDL_DestroyWindow(_window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        });
    }

    // Without a display SDL falls back to a driver that draws into memory, and the game would run unseen.
    private static bool IsUnaskedOffscreenDriver() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static int DefaultHeight()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * ComfortableHeight) : 2 * SmallestHeight;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Stage.Width / Stage.Height);

    private static SDL_Window* Open(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FramePainter.StencilBits);
        // Hidden until it has its place, so that it does not jump.
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(QuorvelGame.Title, width, height, Flags);
    }
}
