/*
 * Shows a rarity by lighting stars from the left and writing its name, and can show other text
 * instead through SetupText.
 */
namespace Quorvel.Game.Menus;

/// <summary>A rarity as one to four stars and its name.</summary>
public sealed class RarityScript : Row
{
    /// <summary>
    /// One star for each value of the enum, so a new rarity adds its own.
    /// </summary>
    private readonly Image[] _rarityIcons = [.. Enum.GetValues<RecordRarity>().Select(_ => Kit.Icon("star", 40))];
    private readonly Label _rarityText = Kit.Heading(size: 38).Margin(left: 8, right: 6);

    public RarityScript() => this.Holding(_rarityIcons).Holding(_rarityText).Gap(2);

    public void SetupRarity(RecordRarity? rarity)
    {
        // All stars go out first, or a lower rarity would keep the extra ones. Null ends there and
        // leaves the text as it was.
        Array.ForEach(_rarityIcons, icon => icon.Active = false);
        if (rarity is not { } shown)
        {
            return;
        }

        _rarityText.ShowRarity(shown);
        // The lowest rarity has the value 0 and lights one star; the value 3 lights four.
        foreach (var icon in _rarityIcons.AsSpan(0, (int)shown + 1))
        {
            icon.Colored(shown.Color()).Active = true;
        }
    }

    public void SetupText(string text) => _rarityText.Text = text;
}
