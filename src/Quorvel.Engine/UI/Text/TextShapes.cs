/*
 * Turns the lines of a TextFlow into glyph runs and icon boxes, placed within a given box. Place
 * first clears the earlier blobs and picture views, then walks the letters in order and gathers
 * positioned glyphs in the shared static lists. It calls EndRun when the font, scale or colour
 * changes and once at the end, which builds one blob and empties the lists for the next run.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>A flowed text placed in a box and ready to draw: one run of glyphs for each look, and the inline icons.</summary>
internal sealed class TextShapes
{
    // Puts the middle of the capitals on the middle of the line.
    private const float Baseline = 0.857f;

    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> GlyphIds = [];
    private static readonly List<SKPoint> Positions = [];

    public List<(SKTextBlob Blob, SKColor? Color)> Runs { get; } = [];

    public List<(PictureView View, SKRect Box, SKColor Tint)> Icons { get; } = [];

    public void Clear()
    {
        foreach (var run in Runs)
        {
            run.Blob.Dispose();
        }

        foreach (var icon in Icons)
        {
            icon.View.Release();
        }

        Runs.Clear();
        Icons.Clear();
    }

    /// <param name="alignment">0 to 1 on each axis: from the left or top of the box to its right or bottom.</param>
    public void Place(TextFlow flow, float fontSize, SKRect box, Vector2 alignment, int visibleLetters)
    {
        Clear();
        var top = box.Top + ((box.Height - (flow.Height * fontSize)) * alignment.Y);
        Letter previous = default;
        foreach (var line in flow.Lines)
        {
            var x = box.Left + ((box.Width - (line.Width * fontSize)) * alignment.X);
            var baseline = top + (line.Height * Baseline * fontSize);
            // The limit counts letters of the whole text, while x starts from the full line's
            // width, so letters revealed one by one do not shift those before them.
            for (var i = line.Start; i < Math.Min(line.End, visibleLetters); i++)
            {
                var letter = flow.Letters[i];
                if (letter.Icon is not null)
                {
                    AddIcon(letter, x, baseline, fontSize);
                }
                else if (!letter.IsLineBreak && !letter.IsSpace)
                {
                    // Spaces and icons do not end a run, as each glyph has its own position. For
                    // the first glyph, previous is still default, but EndRun returns on its empty
                    // list before it touches the null font.
                    if (letter.Glyph.Font != previous.Glyph.Font || letter.Scale != previous.Scale || letter.Color != previous.Color)
                    {
                        EndRun(previous, fontSize);
                    }

                    GlyphIds.Add(letter.Glyph.Id);
                    Positions.Add(new SKPoint(x + (letter.Inset * fontSize), baseline));
                    previous = letter;
                }

                x += letter.Advance * fontSize;
            }

            top += (line.Height + TextFlow.Leading) * fontSize;
        }

        EndRun(previous, fontSize);
    }

    private void AddIcon(Letter letter, float x, float baseline, float fontSize)
    {
        var side = letter.Advance * fontSize;
        // Centres the icon on the capitals: at font size 100 and scale 1, the middle lies 35.7
        // above the baseline and the side is 115.
        var middle = baseline - ((Baseline - 0.5f) * letter.Scale * fontSize);
        var view = new PictureView { Picture = Art.Find(letter.Icon) };
        Icons.Add((view, SKRect.Create(x, middle - (side / 2), side, side), letter.Color ?? SKColors.White));
    }

    private void EndRun(Letter look, float fontSize)
    {
        if (GlyphIds.Count == 0)
        {
            return;
        }

        // The font is shared with other texts and with measuring, so its size must be set right
        // before the run is built.
        look.Glyph.Font.Size = look.Scale * fontSize;
        Builder.AddPositionedRun(CollectionsMarshal.AsSpan(GlyphIds), look.Glyph.Font, CollectionsMarshal.AsSpan(Positions));
        Runs.Add((Builder.Build()!, look.Color));
        GlyphIds.Clear();
        Positions.Clear();
    }
}
