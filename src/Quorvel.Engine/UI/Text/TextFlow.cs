namespace Quorvel.Engine.UI;

/// <summary>The letters of a text, broken into lines. Lengths are shares of the font size.</summary>
internal sealed class TextFlow
{
    /// <summary>The space between two lines, on top of the font size.</summary>
    public const float Leading = 0.24f;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>The height of the lines with the leading between them, but none above or below.</summary>
    public float Height { get; private set; }

    /// <summary>Whether a word was wider than a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Width, Height, SplitsWord) = (0, -Leading, false);
        var start = 0;
        while (start < Letters.Count)
        {
            var end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            start = end;
        }

        Height = Math.Max(Height, 1);
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsLineBreak)
            {
                return i + 1;
            }

            width += letter.Advance;
            if (width > maxWidth && i > start && !letter.IsSpace)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            if (letter.AllowsBreakAfter)
            {
                lastBreak = i + 1;
            }
        }

        return Letters.Count;
    }

    private void AddLine(int start, int end)
    {
        var (pen, width, height) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            var letter = Letters[i];
            pen += letter.Advance;
            width = letter.IsSpace || letter.IsLineBreak ? width : pen;
            height = Math.Max(height, letter.Scale);
        }

        Lines.Add(new Line(start, end, width, height));
        Width = Math.Max(Width, width);
        Height += height + Leading;
    }

    public readonly record struct Line(int Start, int End, float Width, float Height);
}
