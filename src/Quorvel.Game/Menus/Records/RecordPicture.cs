namespace Quorvel.Game.Menus;

/// <summary>A record as a picture: its sleeve in a frame of its rarity's colour, with the disc sliding out on the right.</summary>
public sealed class RecordPicture : Element
{
    private readonly Box _frame;

    /// <summary>The sleeve is <paramref name="size"/> square; the disc adds the share <paramref name="discOut"/> to the width.</summary>
    public RecordPicture(float size, float discOut = 0.24f)
    {
        var border = Math.Clamp(size / 32, 5, 10);
        Disc = new Image { Active = discOut > 0 }.Size(size * 0.94f).Anchor(Align.Right);
        Sleeve = new Image { Radius = border }.Margin(border);
        _frame = new Box(Palette.Raised, 2 * border, Sleeve).Size(size).Anchor(Align.Left);
        this.Holding(Disc, _frame).Size(size * (1 + discOut), size);
    }

    public Image Sleeve { get; }

    public Image Disc { get; }

    public RecordPicture Show(RecordDefinition record)
    {
        var rarity = record.RecordRarity.Color();
        Sleeve.Sprite = record.RecordSprite;
        Disc.Sprite = record.RecordLabelMaterial;
        _frame.Colored(rarity).Glowing(record.RecordRarity == RecordRarity.Common ? Palette.Shadow : rarity.WithAlpha(0.6f), 18);
        return this;
    }
}
