namespace Quorvel.Game.Metagame;

/// <summary>The catalogue of every record.</summary>
public sealed class RecordBank(RecordDefinition[] records) : Singleton<RecordBank>
{
    // Every part of every record has this one's length and tempo.
    private BeatMap ReferencePart => records[0].Song[0];

    public IReadOnlyList<RecordDefinition> GetRecords() => records;

    public int GetRecordsCount() => records.Length;

    public RecordDefinition? GetRecordByID(int recordId) => Array.Find(records, record => record.RecordID == recordId);

    public List<RecordDefinition> GetRecordsByRarity(RecordRarity rarity) => [.. records.Where(record => record.RecordRarity == rarity)];

    public List<RecordDefinition> GetRecordsNotInBags() =>
        [.. Save.OwnedRecords().Except(RecordBagSetup.Instance.GetRecordsInBags().OfType<RecordDefinition>())];

    /// <summary>The length of a part, in seconds.</summary>
    public float GetRecordLength() => ReferencePart.Clip.Length;

    /// <summary>The length of a part, in samples.</summary>
    public int GetRecordSampleLength() => ReferencePart.Clip.SampleCount;

    /// <summary>A time, in the samples of a part.</summary>
    public int ToSamples(double seconds) => (int)MathF.Round((float)seconds / GetRecordLength() * GetRecordSampleLength());

    /// <summary>The length of a beat, in samples.</summary>
    public int GetRecordDelta() => ReferencePart.Tracks[0].StartSamples[1];
}
