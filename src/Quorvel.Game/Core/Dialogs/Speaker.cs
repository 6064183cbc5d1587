/*
 * Holds the fixed looks of each speaking character. Of builds the record for a character, and
 * DialogHandler takes the bubble's colours from it and asks PortraitOn what to show on the line's
 * side.
 */
namespace Quorvel.Game.Core;

/// <summary>How a character looks in a dialog, and the sides on which their portrait can stand.</summary>
internal sealed record Speaker(string Portrait, Color BubbleColor, Color TextColor, params LeftRight[] Sides)
{
    private const LeftRight Left = LeftRight.Left;
    private const LeftRight Right = LeftRight.Right;

    /// <summary>
    /// Empty has no sides, so its blank portrait name is not turned into a path.
    /// </summary>
    public static Speaker Of(SpeakingCharacters character) => character switch
    {
        SpeakingCharacters.Manager => new("manager", Color.FromRgb(0xD8362F), Palette.Text, Right, Left),
        SpeakingCharacters.Bror => new("bror", Color.FromRgb(0xFFCF52), Palette.Ink, Left, Right),
        SpeakingCharacters.Dj => new("dj", Palette.Accent, Palette.Text, Left),
        SpeakingCharacters.Hombre => new("hombre", Color.FromRgb(0xFFE2B0), Palette.Ink, Left),
        SpeakingCharacters.Flicka => new("flicka", Color.FromRgb(0x1F78B8), Palette.Text, Right),
        SpeakingCharacters.Aisha => new("aisha", Color.FromRgb(0xB92E7E), Palette.Text, Right),
        SpeakingCharacters.Kurt => new("kurt", Color.FromRgb(0xD8D2FF), Palette.Ink, Right),
        SpeakingCharacters.Empty => new("", Color.Grey, Palette.Text),
        _ => throw new ArgumentOutOfRangeException(nameof(character), character, null),
    };

    /// <summary>
    /// The order of the sides does not matter. Null, for a side the character cannot take, makes
    /// ShowPortrait empty that side.
    /// </summary>
    public string? PortraitOn(LeftRight side) => Sides.Contains(side) ? "portraits/" + Portrait : null;
}
