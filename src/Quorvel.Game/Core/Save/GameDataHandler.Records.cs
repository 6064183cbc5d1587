namespace Quorvel.Game.Core;

// Owned records, their levels and the bags.
public sealed partial class GameDataHandler
{
    public IReadOnlyList<UpgradeData> UpgradeDatas => _state.UpgradeDatas;

    /// <summary>The saved level and copies of a record, or null for one that the player has never had.</summary>
    public UpgradeData? FindUpgradeData(int recordID) => _state.UpgradeDatas.Find(upgrade => upgrade.RecordID == recordID);

    /// <summary>In catalogue order.</summary>
    public List<RecordDefinition> OwnedRecords() =>
        [.. RecordBank.Instance.GetRecords().Where(record => PlayerData.RecordIDs.Contains(record.RecordID))];

    /// <summary>Adds copies of a record. With <paramref name="addToBags"/>, a record that is new also takes a free bag slot.</summary>
    public void AcquireRecord(int recordID, int amount, bool addToBags)
    {
        var record = RecordWithId(recordID);
        using var write = AsOneWrite();
        if (AddOnce(PlayerData.RecordIDs, recordID) && addToBags)
        {
            RecordBagSetup.Instance.AddToBagIfSpace(record);
        }

        if (FindUpgradeData(recordID) is { } upgrade)
        {
            upgrade.OwnedCopies += amount;
        }
        else
        {
            _state.UpgradeDatas.Add(new UpgradeData { RecordID = recordID, OwnedCopies = amount });
        }

        SavePlayerData();
        SaveRecordsData();
        RaiseTimes(Events.CollectedRecordCommon + (int)record.RecordRarity, amount);
        QuestManager.Instance.SaveActiveQuests();
    }

    public void RewardRecord(RecordDefinition record, int amount)
    {
        AcquireRecord(record.RecordID, amount, addToBags: true);
        AnalyticsHandler.Instance.RecordRewarded(record);
    }

    public void SaveUpgrade(UpgradeData upgradeData)
    {
        if (FindUpgradeData(upgradeData.RecordID) is { } saved)
        {
            _state.UpgradeDatas.Remove(saved);
        }

        _state.UpgradeDatas.Add(upgradeData);
        SaveRecordsData();
    }

    public void SaveRecordBags(IEnumerable<RecordDefinition?[]> bags)
    {
        _state.RecordBags = [.. bags.Select(bag => new BagData { Records = [.. bag.Select(slot => slot?.RecordID ?? BagData.EmptySlot)] })];
        SaveBagContentData();
    }

    /// <summary>The saved bags, with null for an empty slot. A new player's first bag is filled with the starting records.</summary>
    public List<RecordDefinition?[]> LoadRecordBags()
    {
        if (_state.RecordBags.Count == 0)
        {
            var firstBag = StartingItems.Instance.StartingRecords.Take(BagData.SlotCount).Select(start => start.Record);
            SaveRecordBags([[.. firstBag], new RecordDefinition?[BagData.SlotCount]]);
        }

        return _state.RecordBags.ConvertAll(bag => Array.ConvertAll(bag.Records, RecordBank.Instance.GetRecordByID));
    }

    private static RecordDefinition RecordWithId(int recordID) =>
        RecordBank.Instance.GetRecordByID(recordID) ?? throw new ArgumentOutOfRangeException(nameof(recordID), recordID, "No such record.");
}
