using Quorvel.Engine;
using SkiaSharp;

namespace Quorvel.Desktop.Tests;

/// <summary>An X server of the tests' own, so that they neither need the developer's screen nor take over its pointer.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;

    /// <param name="isManaged">Whether a window manager runs, which gives windows their frames, focus and minimising.</param>
    public VirtualDisplay(int width = 1024, int height = 640, bool isManaged = false)
    {
        _server = new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-nolisten", "tcp"]);
        _server.WaitUntil(() => _server.Output.Count > 0);
        Name = ":" + _server.Output.First();
        if (isManaged)
        {
            _windowManager = new ChildProcess("openbox", ["--startup", "echo managing"], ("DISPLAY", Name));
            _windowManager.WaitUntil(() => _windowManager.Output.Contains("managing"));
        }
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands and returns what they print.</summary>
    public IReadOnlyCollection<string> Send(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Name));
        Assert.True(xdotool.WaitForExit() == 0, string.Join('\n', xdotool.Errors));
        return xdotool.Output;
    }

    /// <summary>In these commands, "%1" is the game's window.</summary>
    public IReadOnlyCollection<string> OnWindow(string commands) => Send($"search --sync --name ^Quorvel$ {commands}");

    /// <summary>Moves the pointer to a place on the stage, which stands in the middle of the window and fills its height.</summary>
    public void PointAt(Vector2 place)
    {
        var (_, _, width, height) = Geometry();
        var scale = height / Stage.Height;
        var x = (width / 2f) + ((place.X - (Stage.Width / 2)) * scale);
        OnWindow($"mousemove --window %1 {(int)x} {(int)(place.Y * scale)}");
    }

    /// <summary>The window's place on the screen and its size, without the frame.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window = "%1")
    {
        var shell = OnWindow($"getwindowgeometry --shell {window}")
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>The geometry once the window manager has stopped moving the window.</summary>
    public (int X, int Y, int Width, int Height) SettledGeometry()
    {
        for (var last = Geometry(); ; Thread.Sleep(250))
        {
            var now = Geometry();
            if (now == last)
            {
                return now;
            }

            last = now;
        }
    }

    /// <summary>What the whole screen shows.</summary>
    public SKBitmap Capture()
    {
        var file = Path.Combine(Path.GetTempPath(), $"quorvel-screen-{Environment.ProcessId}.png");
        using var import = new ChildProcess("import", ["-window", "root", file], ("DISPLAY", Name));
        Assert.Equal(0, import.WaitForExit());
        var screen = SKBitmap.Decode(file);
        File.Delete(file);
        return screen;
    }

    public void Dispose()
    {
        _windowManager?.Dispose();
        _server.Terminate();
        _server.Dispose();
    }
}
