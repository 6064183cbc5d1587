namespace Quorvel.Game.Menus;

/// <summary>The rules of getting into a gig, which flyers and quick play share.</summary>
public static class GigAccess
{
    /// <summary>A new player's first gig has no seal: seals are explained only after it.</summary>
    private const int FirstLevelId = 1;

    public static GigLock LockOf(GigSetupDefinition gig)
    {
        if (Save.GetOwnedStarsForClubId(gig.ClubSetup.ClubId) < gig.StarsToUnlock)
        {
            return GigLock.Smileys;
        }

        if (gig.LevelId == FirstLevelId || Save.QueryTappedOpen(gig.LevelId))
        {
            return GigLock.None;
        }

        return gig.HoursToUnlock <= 0 ? GigLock.Seal : Save.QueryUnlocked(gig) ? GigLock.None : GigLock.Timer;
    }

    /// <summary>The easiest difficulty on which there is another smiley to earn.</summary>
    public static DifficultyLevel SuggestedDifficulty(int smileys) => smileys switch
    {
        < 3 => DifficultyLevel.Easy,
        3 => DifficultyLevel.Normal,
        _ => DifficultyLevel.Hard,
    };

    public static string NameOf(DifficultyLevel difficulty) => Localize(difficulty switch
    {
        DifficultyLevel.Normal => "Terms/Pro",
        DifficultyLevel.Hard => "Terms/Superstar",
        _ => "Terms/Beginner",
    });

    /// <summary>Takes the player to the bags for an open gig.</summary>
    public static void Prepare(GigSetupDefinition gig, DifficultyLevel difficulty)
    {
        // A gig that opened without a seal counts as opened from here on, or its club's badge would count it for ever.
        Save.SetEventTappedOpen(gig.LevelId);
        PreGigMenu.Show(gig, difficulty, false, ChallengeType.Daily);
    }
}
