/*
 * Turns a marked-up string into the flat list of letters that TextFlow breaks into lines and
 * TextShapes draws. Read takes one tag or one character at a time: ReadTag and Apply change the
 * open colours, sizes, cell widths and the bold and italic counts, and Add gives each character
 * the look that these hold at that moment. Read resets this state first, so tags left open in one
 * text do not affect the next.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>
/// Reads marked-up text. The tags are <c>b</c>, <c>i</c>, <c>color=#RRGGBB</c>, <c>size=40</c> or <c>size=80%</c>, <c>mspace=45</c>,
/// <c>sprite=icons/cash color=#RRGGBB</c> and <c>br</c>; anything else in angle brackets is shown as it stands.
/// </summary>
public sealed class RichText
{
    internal const float IconSize = 1.15f;

    /// <summary>
    /// Nested tags stack up: the innermost open one applies, and its closing tag brings back the
    /// one around it.
    /// </summary>
    private readonly Stack<SKColor> _colors = new();
    private readonly Stack<float> _scales = new();
    private readonly Stack<float> _cellWidths = new();
    private int _bold;
    private int _italic;

    /// <summary>The pictures that numbered sprite tags, such as <c>sprite=1</c>, stand for.</summary>
    public static IReadOnlyList<string> NumberedSprites { get; set; } = [];

    internal void Read(ReadOnlySpan<char> text, TextFormat format, List<Letter> letters)
    {
        Reset();
        letters.Clear();
        while (!text.IsEmpty)
        {
            var length = format.IsLiteral || text[0] != '<' ? 0 : ReadTag(text, format, letters);
            if (length == 0)
            {
                // An unpaired surrogate decodes to the replacement character with length 1, so the
                // loop still moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                Add(rune, format, letters);
            }

            text = text[length..];
        }
    }

    private void Reset()
    {
        _colors.Clear();
        _scales.Clear();
        _cellWidths.Clear();
        (_bold, _italic) = (0, 0);
    }

    private void Add(Rune rune, TextFormat format, List<Letter> letters)
    {
        var scale = _scales.TryPeek(out var tagged) ? tagged : 1;
        // Tested before the category, since a line feed is a control character and would be
        // dropped below. It keeps the scale, so that an empty line is as tall as its size tag
        // asks.
        if (rune.Value == '\n')
        {
            letters.Add(new Letter('\n', default, scale, 0, 0, null, null));
        }
        else if (format.IsUpperCase && rune.Value == 'ß')
        {
            // Upper-casing a rune yields a single rune, so the two letters are added by hand.
            Add(new Rune('S'), format, letters);
            Add(new Rune('S'), format, letters);
        }
        else if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format))
        {
            var codePoint = (format.IsUpperCase ? Rune.ToUpperInvariant(rune) : rune).Value;
            var style = format.Style | (_bold > 0 ? FontStyle.Bold : 0) | (_italic > 0 ? FontStyle.Italic : 0);
            var glyph = Fonts.Find(style, codePoint);
            var width = glyph.Advance * scale;
            // A cell width is a share of the font size and ignores the scale. With mspace=45 at
            // font size 50 the cell is 0.9; a glyph 0.5 wide is then inset by 0.2.
            var advance = _cellWidths.TryPeek(out var cell) ? cell : width;
            SKColor? color = _colors.TryPeek(out var top) ? top : (SKColor?)null;
            letters.Add(new Letter(codePoint, glyph, scale, advance, (advance - width) / 2, color, null));
        }
    }

    /// <returns>The length of the tag, or 0 when the text does not start with one.</returns>
    private int ReadTag(ReadOnlySpan<char> text, TextFormat format, List<Letter> letters)
    {
        var end = text.IndexOf('>');
        // With 0 only the opening bracket is shown and reading goes on right behind it, so a real
        // tag further along is still found.
        return end > 0 && Apply(text[1..end], format, letters) ? end + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag, TextFormat format, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                _bold += tag[0] == '/' ? -1 : 1;
                return true;
            case "i" or "/i":
                _italic += tag[0] == '/' ? -1 : 1;
                return true;
            case "br":
                Add(new Rune('\n'), format, letters);
                return true;
            case "color" when ReadColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "size" when TryReadLength(value, format, out var scale):
                _scales.Push(scale);
                return true;
            case "mspace" when TryReadLength(value, format, out var width):
                _cellWidths.Push(width);
                return true;
            case "/color":
                return _colors.TryPop(out _);
            case "/size":
                return _scales.TryPop(out _);
            case "/mspace":
                return _cellWidths.TryPop(out _);
            case "sprite":
                return TryAddIcon(value.ToString(), letters);
            default:
                return false;
        }
    }

    private bool TryAddIcon(string value, List<Letter> letters)
    {
        // Only the first equals sign ended the tag's name, so the value may still carry the icon's
        // own colour. Enclosing colour tags do not tint an icon; without its own it is drawn with
        // a white tint.
        var fields = value.Split(" color=");
        var isNumbered = int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number);
        if (isNumbered && number >= NumberedSprites.Count)
        {
            return false;
        }

        var scale = _scales.TryPeek(out var tagged) ? tagged : 1;
        var tint = fields.Length > 1 ? ReadColor(fields[1]) : null;
        letters.Add(new Letter(0, default, scale, IconSize * scale, 0, tint, isNumbered ? NumberedSprites[number] : fields[0]));
        return true;
    }

    // The drawing library's own parser would take the first of four bytes for the alpha.
    private static SKColor? ReadColor(ReadOnlySpan<char> value)
    {
        if (!Color.TryParse(value, out var color))
        {
            return null;
        }

        var (red, green, blue, _) = color.ToBytes();
        return new SKColor(red, green, blue);
    }

    private static bool TryReadLength(ReadOnlySpan<char> value, TextFormat format, out float share)
    {
        // At font size 50, both 40 and 80% give 0.8. Signs and spaces are refused.
        var isNumber = float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number);
        share = number / (value.EndsWith('%') ? 100 : format.FontSize);
        return isNumber;
    }
}
