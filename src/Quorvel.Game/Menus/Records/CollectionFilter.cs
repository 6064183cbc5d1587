namespace Quorvel.Game.Menus;

/// <summary>What a list of records is sorted by.</summary>
public enum CollectionFilter
{
    Level,
    Rarity,
    Color,
    Type,
}
