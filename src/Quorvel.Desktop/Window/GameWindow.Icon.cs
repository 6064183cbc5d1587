using Quorvel.Engine.UI;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

// The icon of the window.
public sealed unsafe partial class GameWindow
{
    private const int IconSize = 128;

    /// <summary>Gives the window a picture of the art library as its icon, on the systems that show one.</summary>
    public void ShowIcon(string name)
    {
        using var picture = Art.Find(name)?.Render(IconSize, IconSize);
        if (picture is null)
        {
            return;
        }

        // SDL takes colours that are not multiplied by their alpha.
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
