/*
 * Maps rarities and record colours to the shared palette, and shades colours towards black or
 * white. The two Color methods are told apart by their enum type and throw on an undefined value.
 * Darken and Lighten differ only in the end colour they give Blend.
 */
namespace Quorvel.Game.Core;

// The colours of records and rarities, and their shades.
public static partial class SupportClass
{
    public static Color Color(this RecordRarity rarity) => rarity switch
    {
        RecordRarity.Common => CommonColor,
        RecordRarity.Rare => RareColor,
        RecordRarity.Epic => EpicColor,
        RecordRarity.Legendary => LegendaryColor,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
    };

    public static Color Color(this RecordAndDancerColors color) => color switch
    {
        RecordAndDancerColors.Blue => BlueColor,
        RecordAndDancerColors.Yellow => YellowColor,
        RecordAndDancerColors.Pink => PinkColor,
        RecordAndDancerColors.Cyan => CyanColor,
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    };

    /// <summary>
    /// Engine.Color is written out because a bare Color would mean this class's own methods here.
    /// </summary>
    public static Color Darken(Color color, float percentage) => Blend(color, Engine.Color.Black, percentage);

    public static Color Lighten(Color color, float percentage) => Blend(color, Engine.Color.White, percentage);

    /// <summary>The colour as "#RRGGBBAA", for a rich-text tag.</summary>
    public static string ToHex(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        // X2 pads to two digits, so 10 becomes 0A.
        return $"#{r:X2}{g:X2}{b:X2}{a:X2}";
    }

    /// <summary>
    /// At 0 the result is the first colour, at 100 the second.
    /// </summary>
    private static Color Blend(Color from, Color to, float percentage) =>
        Engine.Color.Lerp(from, to, percentage / MaxPercentage);
}
