using Quorvel.Desktop.Audio;

namespace Quorvel.Desktop;

/// <summary>
/// Holds the frame rate to its cap by sleeping, measures how long each frame took, and foresees when the frame that begins will be
/// on screen. Its times are SDL's ticks, on which input events are stamped.
/// </summary>
public sealed class FramePacer
{
    // How quickly the foreseen way to the screen follows the measured one: over some ten frames, so that one slow frame does not
    // shift what is drawn.
    private const double Following = 0.1;

    private double _frameStart = SdlTicks.Seconds;
    private double _due;
    private double _wayToScreen;

    /// <summary>When the picture of this frame will be on screen: its start, plus what drawing and presenting have taken lately.</summary>
    public double ShownAt => _frameStart + _wayToScreen;

    /// <returns>The seconds since the last frame began.</returns>
    public double WaitForNextFrame(int frameRateCap)
    {
        var now = SdlTicks.Seconds;

        // Counting from when the last frame was due, not from when it began, makes up for a sleep that ran long.
        _due = Math.Max(now, _due + (frameRateCap > 0 ? 1.0 / frameRateCap : 0));
        if (_due > now)
        {
            SDL.SDL3.SDL_DelayNS((ulong)((_due - now) * 1e9));
        }

        var previousStart = _frameStart;
        _frameStart = SdlTicks.Seconds;
        return _frameStart - previousStart;
    }

    /// <summary>Notes that the frame has been handed to the screen.</summary>
    public void Presented() => _wayToScreen += (SdlTicks.Seconds - _frameStart - _wayToScreen) * Following;
}
