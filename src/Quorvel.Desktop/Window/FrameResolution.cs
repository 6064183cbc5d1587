using System.Drawing;

namespace Quorvel.Desktop;

/// <summary>How many pixels a frame is drawn with before it is stretched over the stage's place in the window.</summary>
public static class FrameResolution
{
    /// <summary>
    /// What a renderer on the processor fills in time: about the stage on a 1920×1080 display. Each pixel beyond costs it as
    /// much again, in the world and in the interface alike, and in memory for every picture the interface keeps.
    /// </summary>
    public const int SoftwarePixels = 600_000;

    public static Size For(Size stage, bool software)
    {
        var pixels = (double)stage.Width * stage.Height;
        if (!software || pixels <= SoftwarePixels)
        {
            return stage;
        }

        var scale = Math.Sqrt(SoftwarePixels / pixels);
        return new Size(Math.Max(1, (int)(stage.Width * scale)), Math.Max(1, (int)(stage.Height * scale)));
    }
}
