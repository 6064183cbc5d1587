namespace Quorvel.Game.Core;

/// <summary>The saved progress of one quest.</summary>
public sealed class QuestData
{
    public int ID { get; set; }

    public bool Completed { get; set; }

    /// <summary>When the quest's slot opens.</summary>
    public DateTime ActiveAt { get; set; }

    public int AmountCollected { get; set; }
}
