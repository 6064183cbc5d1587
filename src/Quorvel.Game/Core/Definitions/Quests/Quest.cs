using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>A quest, which also carries its progress for the length of a run.</summary>
public class Quest
{
    [JsonIgnore]
    public QuestType QuestType { get; init; }

    public int ID { get; init; }

    /// <summary>A term, as are the objective and the description.</summary>
    public string Title { get; init; } = "";

    public string Objective { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>The event that advances the quest.</summary>
    public required Events EventToListen { get; init; }

    public required RewardSetAsset Rewards { get; init; }

    [JsonIgnore]
    public bool Completed { get; set; }
}
