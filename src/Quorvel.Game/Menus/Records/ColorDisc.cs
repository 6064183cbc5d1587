namespace Quorvel.Game.Menus;

/// <summary>An icon on a disc in one colour or in two halves. Its light edge lets the dark blue stand on any ground.</summary>
public sealed class ColorDisc : Box
{
    private readonly Image _firstHalf = new("booth/half-disc");
    private readonly Box _secondHalf = new(Palette.Raised, Kit.Round);
    private readonly Image _icon;

    public ColorDisc(string icon, float size)
        : base(Palette.Text, Kit.Round)
    {
        _icon = Kit.Icon(icon, size * 0.72f);
        this.Holding(new Element(_secondHalf, _firstHalf).Margin(Math.Max(2, size / 24)), _icon).Size(size);
    }

    public ColorDisc Show(Color color) => Show((color, color));

    public ColorDisc Show(RecordDefinition record) => Show(RecordLook.Colors(record));

    /// <summary>A crossover record shows its two colours; any other, its type's icon in its colour.</summary>
    public void ShowType(RecordDefinition record)
    {
        var isCrossover = record.RecordType.Type == RecordTypes.Crossover;
        Show(isCrossover ? RecordLook.Colors(record) : (Palette.Text, Palette.Text));
        _icon.Active = !isCrossover;
        _icon.Sprite = record.RecordType.Icon;

        // At its full depth the blue would swallow the icon's lines.
        _icon.Size(Placement.Width!.Value * 0.86f).Colored(record.RecordAndDancerColor.Color().Lighter(0.4f));
    }

    private ColorDisc Show((Color First, Color Second) colors)
    {
        (_firstHalf.Color, _secondHalf.Color) = colors;
        _firstHalf.Active = colors.First != colors.Second;
        return this;
    }
}
