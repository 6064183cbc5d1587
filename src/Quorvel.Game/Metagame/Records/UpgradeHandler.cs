namespace Quorvel.Game.Metagame;

/// <summary>Turns spare copies of a record into levels, and builds the view of a record at the player's level.</summary>
public sealed class UpgradeHandler(UpgradeTable table) : Singleton<UpgradeHandler>
{
    /// <summary>Entry n is the number of copies that takes a record from level index n to the next.</summary>
    public IReadOnlyList<int> RequiredCopiesToUp => table.RequiredCopiesToUp;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(record))]
    public UpgradeableRecord? GetUpgradeableRecord(RecordDefinition? record) => record is null ? null : new UpgradeableRecord
    {
        Record = record,
        UpgradeData = Save.FindUpgradeData(record.RecordID) ?? new UpgradeData(),
        UpgradeMultipliers = table.UpgradeSetups[record.RecordType.Type],
    };

    /// <summary>The highest level index of the record's rarity.</summary>
    public int GetMaxLevel(RecordDefinition record) =>
        table.MaxLevels.TryGetValue(record.RecordRarity, out var levels)
            ? levels - 1
            : throw new ArgumentOutOfRangeException(nameof(record));

    public bool IsMaxed(UpgradeableRecord owned) => owned.UpgradeData.Level >= GetMaxLevel(owned.Record);

    /// <summary>Whether the record is below its highest level and has the copies for the next.</summary>
    public bool CanUpgrade(UpgradeableRecord owned) => CanUpgrade(owned.Record, owned.UpgradeData);

    /// <summary>Takes the record one level up, if it can go.</summary>
    public bool UpgradeRecord(UpgradeableRecord owned)
    {
        if (!CanUpgrade(owned))
        {
            return false;
        }

        var upgrade = owned.UpgradeData;
        upgrade.OwnedCopies -= table.RequiredCopiesToUp[upgrade.Level];
        upgrade.Level++;
        Save.SaveUpgrade(upgrade);
        EventManager.TriggerEvent(Events.UpgradeCommonRecord + (int)owned.Record.RecordRarity);
        return true;
    }

    public int GetAmountOfUpgradeableRecords() => Save.UpgradeDatas.Count(upgrade =>
        RecordBank.Instance.GetRecordByID(upgrade.RecordID) is { } record && CanUpgrade(record, upgrade));

    private bool CanUpgrade(RecordDefinition record, UpgradeData upgrade) =>
        upgrade.Level < GetMaxLevel(record) && upgrade.OwnedCopies >= table.RequiredCopiesToUp[upgrade.Level];
}
