using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Desktop.Tests;

/// <summary>An X server of the tests' own, so that they neither need the developer's screen nor take over its pointer.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1024x640x24", "-noreset", "-nolisten", "tcp"]);

    public VirtualDisplay()
    {
        _server.WaitUntil(() => _server.Output.Count > 0);
        Name = ":" + _server.Output.First();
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
        var geometry = OnWindow("getwindowgeometry --shell %1")
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var scale = geometry["HEIGHT"] / Stage.Height;
        var x = (geometry["WIDTH"] / 2f) + ((place.X - (Stage.Width / 2)) * scale);
        OnWindow($"mousemove --window %1 {(int)x} {(int)(place.Y * scale)}");
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
    }
}
