namespace Quorvel.Desktop;

/// <summary>The largest portrait rectangle that fits in the middle of a window, in pixels from the top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Stage.Width, windowHeight / Stage.Height);
        var width = Math.Max(1, (int)MathF.Round(Stage.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Stage.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    public Vector2 ToInterface(Vector2 pixel) => (pixel - new Vector2(X, Y)) * new Vector2(Stage.Width / Width, Stage.Height / Height);
}
