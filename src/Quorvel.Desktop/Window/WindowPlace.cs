namespace Quorvel.Desktop;

/// <summary>Where the window stands when it is not on the whole screen, in the desktop's coordinates, and whether it fills a screen.</summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>Whether the window would lie wholly on one of these displays, so that the player can reach it.</summary>
    public bool FitsOn(IEnumerable<(int X, int Y, int Width, int Height)> displays) =>
        Width > 0 && Height > 0 && displays.Any(display =>
            X >= display.X && Y >= display.Y &&
            (long)X + Width <= (long)display.X + display.Width && (long)Y + Height <= (long)display.Y + display.Height);
}
