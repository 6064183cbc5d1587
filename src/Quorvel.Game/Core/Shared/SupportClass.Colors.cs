namespace Quorvel.Game.Core;

public static partial class SupportClass
{
    private static readonly Color OpaqueBlack = new(0, 0, 0, 1);
    private static readonly Color OpaqueWhite = new(1, 1, 1, 1);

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

    public static Color Darken(Color color, float percentage) => Blend(color, OpaqueBlack, percentage);

    public static Color Lighten(Color color, float percentage) => Blend(color, OpaqueWhite, percentage);

    /// <summary>The colour as "#RRGGBBAA", for a rich-text tag.</summary>
    public static string ToHex(Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

    private static Color Blend(Color from, Color to, float percentage) =>
        Engine.Color.Lerp(from, to, Math.Clamp(percentage, 0, MaxPercentage) / MaxPercentage);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
