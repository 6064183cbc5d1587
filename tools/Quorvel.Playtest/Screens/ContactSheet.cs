/*
 * Draws the named PNGs of a folder as a grid of thumbnails, with a title above and a caption under
 * each, and saves the page as a PNG in the same folder. Write sizes the surface from the number of
 * names, then fills the cells from left to right and top to bottom in the order of the list.
 * Shortened fits each caption to the thumbnail's width, measured with the font that draws it.
 */
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Puts the pictures of a walk side by side, each with its name, on one page to look over.</summary>
public static class ContactSheet
{
    private const int Columns = 10;
    private const int ThumbWidth = 180;
    private const int ThumbHeight = 320;
    private const int CaptionHeight = 30;
    private const int Gap = 12;

    /// <summary>Writes the sheet of the named pictures in a folder and returns its path.</summary>
    public static string Write(string folder, IReadOnlyList<string> names, string title)
    {
        // Rounds up: 10 names give 19 / 10 = 1 row and 11 give 2. No names give 0 rows, which
        // still leaves a strip for the title.
        var rows = (names.Count + Columns - 1) / Columns;
        var (cellWidth, cellHeight) = (ThumbWidth + Gap, ThumbHeight + CaptionHeight + Gap);
        using var surface = SKSurface.Create(new SKImageInfo((Columns * cellWidth) + Gap, (rows * cellHeight) + Gap + CaptionHeight));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x0E, 0x0A, 0x24));
        using var font = new SKFont(Fonts.Face(FontStyle.Regular), 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(title, Gap, CaptionHeight - 8, SKTextAlign.Left, font, ink);
        foreach (var (index, name) in names.Index())
        {
            // Index 13 falls in column 3 of row 1: x = 12 + 3 * 192 = 588 and y = 12 + 30 + 362 =
            // 404.
            var (x, y) = (Gap + (index % Columns * cellWidth), Gap + CaptionHeight + (index / Columns * cellHeight));
            var path = Path.Combine(folder, name + ".png");
            // A name without a picture keeps its cell and caption, so the others stay in place.
            if (File.Exists(path))
            {
                using var picture = SKImage.FromEncodedData(path);
                canvas.DrawImage(picture, SKRect.Create(x, y, ThumbWidth, ThumbHeight), new SKSamplingOptions(SKCubicResampler.Mitchell));
            }

            canvas.DrawText(Shortened(name, font), x, y + ThumbHeight + CaptionHeight - 10, SKTextAlign.Left, font, ink);
        }

        var sheet = Path.Combine(Directory.CreateDirectory(folder).FullName, $"contact-sheet-{title.ToLowerInvariant()}.png");
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(sheet, png.ToArray());
        return sheet;
    }

    private static string Shortened(string name, SKFont font)
    {
        var shown = name;
        // Cuts one letter at a time until the text fits, but keeps at least one.
        while (shown.Length > 1 && font.MeasureText(shown) > ThumbWidth)
        {
            shown = shown[..^1];
        }

        // A cut name gives up one more letter to make room for the ellipsis: if "abcd" is what
        // fits of "abcdef", the caption is "abc…".
        return shown.Length < name.Length ? shown[..^1] + "…" : shown;
    }
}
