namespace Quorvel.Game.Core;

/// <summary>The records that every player owns, each at its starting level.</summary>
public sealed class StartingItems(Catalogue content) : Singleton<StartingItems>
{
    /// <summary>
    /// Built once with the singleton, so readers share the same UpgradeData objects. A record type
    /// without an entry in UpgradeSetups makes the construction throw.
    /// </summary>
    public IReadOnlyList<UpgradeableRecord> StartingRecords { get; } =
    [
        .. content.Career.StartingRecords.Select(start => new UpgradeableRecord
        {
            Record = start.Record,
            UpgradeData = new UpgradeData { RecordID = start.Record.RecordID, Level = start.Level },
            UpgradeMultipliers = content.Upgrades.UpgradeSetups[start.Record.RecordType.Type],
        }),
    ];
}
