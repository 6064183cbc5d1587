using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Playtest;

/// <summary>Where the game's window is on the display.</summary>
public static class WindowOnDisplay
{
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
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        xdotool.WaitForExit();
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }
}
