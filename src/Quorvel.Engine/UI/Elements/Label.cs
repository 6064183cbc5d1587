namespace Quorvel.Engine.UI;

/// <summary>A text, marked up as <see cref="RichText"/> describes. It wraps, and shrinks until it fits its box.</summary>
public partial class Label : Graphic
{
    private static readonly RichText Reader = new();

    private readonly TextFlow _flow = new();
    private (string Text, TextFormat Format)? _read;

    public Label(string text = "", float fontSize = 40, FontStyle style = FontStyle.Regular) =>
        (Text, FontSize, Style) = (text, fontSize, style);

    public string Text { get; set => SetLayoutValue(ref field, value ?? ""); }

    /// <summary>The size when there is room for it.</summary>
    public float FontSize { get; set => SetLayoutValue(ref field, value); }

    public FontStyle Style { get; set => SetLayoutValue(ref field, value); }

    public TextAlign Alignment { get; set => SetLayoutValue(ref field, value); } = TextAlign.Center;

    public bool Wraps { get; set => SetLayoutValue(ref field, value); } = true;

    public bool IsUpperCase { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Shows tags as they are written. Every text from outside the game needs this.</summary>
    public bool IsLiteral { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The number of characters and icons, without the tags.</summary>
    public int LetterCount => ReadText().Letters.Count;

    /// <summary>The size after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            EnsureLayout();
            return _fittedSize;
        }
    }

    /// <summary>The upright box on the screen that the laid-out lines of the text take.</summary>
    public Rect TextRect
    {
        get
        {
            EnsureLayout();
            var area = Bounds.Shrink(Padding);
            BreakLines(area.Size.X, _fittedSize);
            var size = new Vector2(_flow.Width, _flow.Height) * _fittedSize;
            var corner = area.Corner + ((area.Size - size) * new Vector2((int)Alignment / 2f, 0.5f));
            return new Rect(corner, size).Transform(ToScreenMatrix());
        }
    }

    /// <summary>Whether the text sticks out of its box even at the smallest size.</summary>
    public bool Overflows
    {
        get
        {
            EnsureLayout();
            return _overflows;
        }
    }

    public Label Sized(float fontSize) => this.Set(label => label.FontSize = fontSize);

    public Label AlignLeft() => this.Set(label => label.Alignment = TextAlign.Left);

    public Label AlignRight() => this.Set(label => label.Alignment = TextAlign.Right);

    public Label OneLine() => this.Set(label => label.Wraps = false);

    public Label Wrapping() => this.Set(label => label.Wraps = true);

    public Label UpperCase() => this.Set(label => label.IsUpperCase = true);

    public Label Literal() => this.Set(label => label.IsLiteral = true);

    private TextFlow ReadText()
    {
        var wanted = (Text, Format: new TextFormat(Style, FontSize, IsUpperCase, IsLiteral));
        if (_read != wanted)
        {
            Reader.Read(Text, wanted.Format, _flow.Letters);
            _read = wanted;
        }

        return _flow;
    }
}
