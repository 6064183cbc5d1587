namespace Quorvel.Game.Menus;

/// <summary>One page of record slots.</summary>
public sealed class CollectionPageScript(CollectionItemScript.MenuType menuType) : Grid(columns: 4, gap: 20)
{
    /// <summary>How many slots the page takes.</summary>
    public int Size { get; init; } = 8;

    /// <summary>Fills the page from the front of the queue, and returns the rest for the next page.</summary>
    public Queue<RecordDefinition> PopulatePage(Queue<RecordDefinition> records)
    {
        for (var filled = 0; filled < Size && records.TryDequeue(out var record); filled++)
        {
            AddChild(new CollectionItemScript(menuType, UpgradeHandler.Instance.GetUpgradeableRecord(record)));
        }

        return records;
    }
}
