namespace Quorvel.Game.Gig;

/// <summary>How many smileys each difficulty has to give.</summary>
public static class SmileyLimits
{
    /// <summary>What the hardest difficulty gives.</summary>
    public const int MostOfAll = 5;

    public static int MostSmileys(this DifficultyLevel difficultyLevel) => difficultyLevel switch
    {
        DifficultyLevel.Tutorial or DifficultyLevel.Easy => 3,
        DifficultyLevel.Normal => 4,
        DifficultyLevel.Hard => MostOfAll,
        _ => throw new ArgumentOutOfRangeException(nameof(difficultyLevel), difficultyLevel, null),
    };
}
