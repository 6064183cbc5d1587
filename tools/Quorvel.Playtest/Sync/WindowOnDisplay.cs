using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvel.Playtest;

/// <summary>Where the game's window is on the display.</summary>
public static class WindowOnDisplay
{
    private const string Library = "libX11.so.6";

    /// <summary>The window's place and size, in the display's pixels.</summary>
    public static (int X, int Y, int Width, int Height) Geometry()
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--sync", "--name", "^Quorvel$", "getwindowgeometry", "--shell"])
        {
            RedirectStandardOutput = true,
        };
        using var xdotool = Process.Start(start) ?? throw new PlaytestFailure("xdotool did not start.");
        var values = xdotool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => long.Parse(pair[1], CultureInfo.InvariantCulture));
        xdotool.WaitForExit();
        var (x, y) = Corner((nuint)values["WINDOW"]);
        return (x, y, (int)values["WIDTH"], (int)values["HEIGHT"]);
    }

    /// <summary>
    /// The window's top left corner on the display. Asked of the display itself: under a window manager, which puts the window in a
    /// frame of its own, xdotool counts the frame's offset twice.
    /// </summary>
    private static (int X, int Y) Corner(nuint window)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
        {
            throw new PlaytestFailure("No display to find the window on.");
        }

        try
        {
            var root = XDefaultRootWindow(display);
            return XTranslateCoordinates(display, window, root, 0, 0, out var x, out var y, out _) != 0
                ? (x, y)
                : throw new PlaytestFailure("The display does not know the game's window.");
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
