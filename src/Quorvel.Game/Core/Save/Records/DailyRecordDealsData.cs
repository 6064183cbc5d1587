namespace Quorvel.Game.Core;

/// <summary>One day's offers in the record store, as record ids with one entry for each copy.</summary>
public sealed class DailyRecordDealsData
{
    public DateTime SavedDate { get; set; }

    public List<int> DailyRecordDeals { get; set; } = [];

    public List<int> FreebieRecords { get; set; } = [];
}
