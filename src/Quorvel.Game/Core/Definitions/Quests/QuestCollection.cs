using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>A quest whose event must happen a number of times.</summary>
public sealed class QuestCollection : Quest
{
    public QuestCollection() => QuestType = QuestType.Collection;

    public int AmountToCollect { get; init; }

    [JsonIgnore]
    public int AmountCollected { get; set; }
}
