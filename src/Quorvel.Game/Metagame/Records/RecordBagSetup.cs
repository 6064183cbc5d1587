namespace Quorvel.Game.Metagame;

/// <summary>The two bags of four records that the player takes to a gig. Every change is saved at once.</summary>
public sealed class RecordBagSetup : Singleton<RecordBagSetup>
{
    private List<RecordDefinition?[]> _recordBags = [new RecordDefinition?[BagData.SlotCount], new RecordDefinition?[BagData.SlotCount]];
    private bool _bagsLoaded;

    public int BagSize => _recordBags[0].Length;

    public void Initialize() => LoadBags();

    public void LoadBags()
    {
        _recordBags = Save.LoadRecordBags();
        _bagsLoaded = true;
    }

    /// <summary>The live bags, with null for an empty slot.</summary>
    public IReadOnlyList<RecordDefinition?[]> GetRecordBags()
    {
        if (!_bagsLoaded)
        {
            LoadBags();
        }

        return _recordBags;
    }

    /// <summary>Every slot of both bags in order, with null for an empty one.</summary>
    public List<RecordDefinition?> GetRecordsInBags() => [.. _recordBags.SelectMany(bag => bag)];

    public void ReplaceAllRecords(IReadOnlyList<RecordDefinition?> records, int bagNumber)
    {
        var bag = _recordBags[bagNumber];
        for (var spot = 0; spot < bag.Length; spot++)
        {
            bag[spot] = records[spot];
        }

        SaveBags();
    }

    public void AddToBagIfSpace(RecordDefinition record)
    {
        foreach (var bag in _recordBags)
        {
            var spot = Array.IndexOf(bag, null);
            if (spot >= 0)
            {
                bag[spot] = record;
                SaveBags();
                return;
            }
        }
    }

    /// <summary>Puts the record into a slot, taking it out of any other.</summary>
    public void InsertRecord(RecordDefinition record, int bagNumber, int spot)
    {
        RemoveSpecificRecord(record);
        _recordBags[bagNumber][spot] = record;
        SaveBags();
    }

    public void RemoveRecord(int bagNumber, int spot)
    {
        _recordBags[bagNumber][spot] = null;
        SaveBags();
    }

    public void RemoveSpecificRecord(RecordDefinition record)
    {
        foreach (var bag in _recordBags)
        {
            bag.AsSpan().Replace(record, null);
        }

        SaveBags();
    }

    private void SaveBags() => Save.SaveRecordBags(_recordBags);
}
