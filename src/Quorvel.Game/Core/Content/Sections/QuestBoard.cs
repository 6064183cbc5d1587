namespace Quorvel.Game.Core;

/// <summary>Which quests are offered where, and what a slot's wait and refresh cost.</summary>
public sealed class QuestBoard
{
    /// <summary>The pool that the slots are filled from.</summary>
    public required List<Quest> AvailableQuests { get; init; }

    /// <summary>The first quest of each slot.</summary>
    public required List<Quest> DefaultQuests { get; init; }

    public required List<Quest> StoryQuests { get; init; }

    public int RefreshGemPrice { get; init; } = 10;

    /// <summary>How long a slot stays closed after its quest was claimed.</summary>
    public int HoursCooldown { get; init; } = 10;

    /// <summary>Paid once, for a visit to the game's social page.</summary>
    public int GemRewardForFacebook { get; init; } = 20;

    /// <summary>Paid once, for a visit to the players' chat.</summary>
    public int GemRewardForDiscord { get; init; } = 20;
}
