namespace Quorvel.Game.Menus;

/// <summary>Sorts the lists of records.</summary>
public static class CollectionSorting
{
    public static CollectionFilter Next(this CollectionFilter filter) =>
        filter == CollectionFilter.Type ? CollectionFilter.Level : filter + 1;

    /// <summary>The text of a sort button.</summary>
    public static string Caption(this CollectionFilter filter) => Caption($"Terms/{filter}");

    public static string Caption(string keyTerm) => $"{Localize("Terms/By")}: {Localize(keyTerm)}";

    public static int KeyOf(this CollectionFilter filter, UpgradeableRecord owned) => filter switch
    {
        CollectionFilter.Level => owned.UpgradeData.Level,
        CollectionFilter.Rarity => (int)owned.Record.RecordRarity,
        CollectionFilter.Color => (int)owned.Record.RecordAndDancerColor,
        CollectionFilter.Type => (int)owned.Record.RecordType.Type,
        _ => throw new ArgumentOutOfRangeException(nameof(filter)),
    };

    /// <summary>Puts sibling tiles in order, the highest key first. Ties keep the order of <paramref name="tiles"/>.</summary>
    public static void Arrange<T>(this CollectionFilter filter, IEnumerable<T> tiles, Func<T, UpgradeableRecord> recordOf)
        where T : Element
    {
        foreach (var (position, tile) in tiles.OrderByDescending(tile => filter.KeyOf(recordOf(tile))).Index())
        {
            tile.SiblingIndex = position;
        }
    }

    /// <summary>The button that cycles through the filters.</summary>
    public static LipButton SortButton(Action onClick, out Label caption)
    {
        var button = Kit.SecondaryButton("", onClick, "sort").Size(430, 92).Named("Sort");
        button.Icon.Size(44);
        caption = button.Label.Sized(34).OneLine();
        return button;
    }
}
