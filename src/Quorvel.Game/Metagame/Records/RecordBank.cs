namespace Quorvel.Game.Metagame;

/// <summary>The catalogue of every record.</summary>
public sealed class RecordBank(RecordDefinition[] records) : Singleton<RecordBank>
{
    public IReadOnlyList<RecordDefinition> GetRecords() => records;

    public int GetRecordsCount() => records.Length;

    public RecordDefinition? GetRecordByID(int recordId) => Array.Find(records, record => record.RecordID == recordId);

    public List<RecordDefinition> GetRecordsByRarity(RecordRarity rarity) => [.. records.Where(record => record.RecordRarity == rarity)];

    public List<RecordDefinition> GetRecordsNotInBags() =>
        [.. GameDataHandler.Instance.OwnedRecords().Except(RecordBagSetup.Instance.GetRecordsInBags().OfType<RecordDefinition>())];

    // WIRE(BeatMap): GetRecordLength(), GetRecordSampleLength(), GetRecordDelta()
}
