using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>Holds the frame rate to its cap by sleeping, and measures how long each frame took.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    /// <returns>The seconds since the last frame began.</returns>
    public double WaitForNextFrame(int frameRateCap)
    {
        var now = _clock.Elapsed.TotalSeconds;

        // Counting from when the last frame was due, not from when it began, makes up for a sleep that ran long.
        _due = Math.Max(now, _due + (frameRateCap > 0 ? 1.0 / frameRateCap : 0));
        if (_due > now)
        {
            SDL.SDL3.SDL_DelayNS((ulong)((_due - now) * 1e9));
        }

        var previousStart = _frameStart;
        _frameStart = _clock.Elapsed.TotalSeconds;
        return _frameStart - previousStart;
    }
}
