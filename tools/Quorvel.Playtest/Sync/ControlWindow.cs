using System.Runtime.InteropServices;

namespace Quorvel.Playtest;

/// <summary>
/// A bare window of the display server, drawn with its own requests: when a drawing has been synced, the display holds it, with no
/// buffer, frame pacing or presentation between.
/// </summary>
public sealed class ControlWindow : IDisposable
{
    private const string Library = "libX11.so.6";
    private const nuint OverrideRedirectBit = 1 << 9;

    private readonly nint _display;
    private readonly nuint _window;
    private readonly nint _pen;

    public ControlWindow((int X, int Y, int Width, int Height) place)
    {
        Place = place;
        _display = XOpenDisplay(null);
        if (_display == 0)
        {
            throw new PlaytestFailure("The control found no display.");
        }

        var screen = XDefaultScreen(_display);
        _window = XCreateSimpleWindow(_display, XRootWindow(_display, screen), place.X, place.Y, (uint)place.Width, (uint)place.Height, 0, 0, 0);
        _pen = XDefaultGC(_display, screen);

        // Kept out of a window manager's hands, which would frame it and move it off its place.
        var attributes = new WindowAttributes { OverrideRedirect = 1 };
        XChangeWindowAttributes(_display, _window, OverrideRedirectBit, ref attributes);
        XMapRaised(_display, _window);
        XSync(_display, 0);
    }

    public (int X, int Y, int Width, int Height) Place { get; }

    /// <summary>Clears the window to black and fills one band of rows with a colour, and returns once the display shows it.</summary>
    public void DrawBand(int top, int height, uint rgb)
    {
        XSetForeground(_display, _pen, 0);
        XFillRectangle(_display, _window, _pen, 0, 0, (uint)Place.Width, (uint)Place.Height);
        if (height > 0)
        {
            XSetForeground(_display, _pen, rgb);
            XFillRectangle(_display, _window, _pen, 0, top, (uint)Place.Width, (uint)height);
        }

        XSync(_display, 0);
    }

    public void Dispose()
    {
        XDestroyWindow(_display, _window);
        XCloseDisplay(_display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    private static extern int XDefaultScreen(nint display);

    [DllImport(Library)]
    private static extern nuint XRootWindow(nint display, int screen);

    [DllImport(Library)]
    private static extern nint XDefaultGC(nint display, int screen);

    [DllImport(Library)]
    private static extern nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport(Library)]
    private static extern int XChangeWindowAttributes(nint display, nuint window, nuint valueMask, ref WindowAttributes attributes);

    [DllImport(Library)]
    private static extern int XMapRaised(nint display, nuint window);

    [DllImport(Library)]
    private static extern int XSetForeground(nint display, nint pen, nuint pixel);

    [DllImport(Library)]
    private static extern int XFillRectangle(nint display, nuint window, nint pen, int x, int y, uint width, uint height);

    [DllImport(Library)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    private static extern int XDestroyWindow(nint display, nuint window);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>A window's settable attributes, of which only the one that the mask names is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 112)]
    private struct WindowAttributes
    {
        [FieldOffset(88)]
        public int OverrideRedirect;
    }
}
