/*
 * Lays out one tile for the gems, then one for each record line if the item is a bundle; a plain
 * gem pack gets the gem tile alone.
 */
namespace Quorvel.Game.Metagame;

/// <summary>What a gem pack or bundle holds, as a row of tiles.</summary>
public sealed class PackContents : Row
{
    public PackContents(StoreItemIapDefinition item, float tileSize = 190)
    {
        Gap = 16;
        AddChild(Tile(new Image("icons/gem").Margin(16), $"{item.AmountOfGems}", Palette.Outline, tileSize));
        foreach (var line in (item as StoreItemBundleDefinition)?.RecordsAndAmounts ?? [])
        {
            var sleeve = new Image(line.Record.RecordSleeveSprite) { Radius = 14 };
            AddChild(Tile(sleeve, $"x{line.Amount}", line.Record.RecordRarity.Color(), tileSize));
        }
    }

    /// <summary>
    /// The picture is 24 smaller than the tile to leave room for the padding of 12 on either side:
    /// 190 gives 166.
    /// </summary>
    private static Box Tile(Image picture, string amount, Color edge, float size) =>
        Kit.Card(new Column(new Element(picture).Size(size - 24), Kit.Number(amount, 46)).Gap(4)).Outlined(edge).Padding(12).Width(size);
}
