namespace Quorvel.Game.Gig;

/// <summary>How many smileys each difficulty has to give.</summary>
public static class SmileyLimits
{
    public static int MostSmileys(this DifficultyLevel difficultyLevel) => difficultyLevel switch
    {
        DifficultyLevel.Tutorial or DifficultyLevel.Easy => 3,
        DifficultyLevel.Normal => 4,
        DifficultyLevel.Hard => 5,
        _ => throw new ArgumentOutOfRangeException(nameof(difficultyLevel), difficultyLevel, null),
    };
}
