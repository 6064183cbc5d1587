namespace Quorvel.Game.Core;

/// <summary>One club: its room, and how quickly its dancers lose interest.</summary>
public sealed class ClubSetupDefinition
{
    /// <summary>A value of <see cref="Clubs"/>.</summary>
    public int ClubId { get; init; }

    public int DanceOMeterMaxValue { get; init; }

    public float easyDecreaseRatePerSecond { get; init; }

    public float normalDecreaseRatePerSecond { get; init; }

    public float hardDecreaseRatePerSecond { get; init; }

    /// <summary>The name of the room that the gig builds.</summary>
    public string clubTemplate { get; init; } = "";

    public float DecreaseRateOn(DifficultyLevel difficulty) => difficulty switch
    {
        DifficultyLevel.Tutorial or DifficultyLevel.Easy => easyDecreaseRatePerSecond,
        DifficultyLevel.Normal => normalDecreaseRatePerSecond,
        DifficultyLevel.Hard => hardDecreaseRatePerSecond,
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
    };
}
