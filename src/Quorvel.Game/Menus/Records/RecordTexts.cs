namespace Quorvel.Game.Menus;

/// <summary>The words for a record's qualities, in the player's language.</summary>
public static class RecordTexts
{
    public static string Name(RecordRarity rarity) => Localize($"Terms/{rarity}");

    public static string Name(RecordTypes type) => Localize($"Terms/{type}");

    /// <summary>Writes the rarity's name in the rarity's colour.</summary>
    public static void ShowRarity(this Label label, RecordRarity rarity) => (label.Text, label.Color) = (Name(rarity), rarity.Color());
}
