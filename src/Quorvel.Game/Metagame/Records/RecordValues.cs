/*
 * Looks up the base stats and the drop rate of records in the table that the constructor is given.
 * Both lookups find the row of the rarity through RowOf, and the one for stats then searches that
 * row for the type. Nothing is cached, so each call walks the lists again, and a rarity or type
 * that has no entry throws rather than giving a default.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The base reach and impact of records, by rarity and type.</summary>
public sealed class RecordValues(RecordStatsTable table) : Singleton<RecordValues>
{
    public string DescriptionClub => table.DescriptionClub;

    public string DescriptionRadio => table.DescriptionRadio;

    public RecordStats GetRecordStats(RecordDefinition record) => GetRecordsStats(record.RecordRarity, record.RecordType.Type);

    public RecordStats GetRecordsStats(RecordRarity rarity, RecordTypes type)
    {
        foreach (var stats in RowOf(rarity).RecordStatses)
        {
            // The first match wins, so a second entry for the same type in this row would have no
            // effect.
            if (stats.RecordType == type)
            {
                return stats;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(type));
    }

    public int GetRecordDropRatePercentage(RecordDefinition record) => RowOf(record.RecordRarity).DropRatePercentage;

    private RecordSetups RowOf(RecordRarity rarity)
    {
        foreach (var row in table.RecordStatValues)
        {
            if (row.RecordRarity == rarity)
            {
                return row;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(rarity));
    }

    /// <summary>The stats of one rarity.</summary>
    public sealed record RecordSetups(RecordRarity RecordRarity, int DropRatePercentage, List<RecordStats> RecordStatses);

    /// <summary>The stats of one type of record at its first level.</summary>
    public sealed record RecordStats(RecordTypes RecordType, float Impact, float Reach);
}
