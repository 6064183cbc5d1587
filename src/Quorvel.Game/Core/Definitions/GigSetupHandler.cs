namespace Quorvel.Game.Core;

/// <summary>The gig catalogue, and the choice of gig that the city hands to the club.</summary>
public sealed class GigSetupHandler(GigSetupDefinition[] gigs, IReadOnlyList<int> fameToUnlockClubs) : Singleton<GigSetupHandler>
{
    public IReadOnlyList<GigSetupDefinition> Gigs => gigs;

    /// <summary>Entry i is the fame that opens the club whose id is i + 1.</summary>
    public IReadOnlyList<int> FameToUnlockClubs => fameToUnlockClubs;

    public GigSetupDefinition? GigSetupToLoad { get; private set; }

    public DifficultyLevel DifficultyLevelToLoad { get; private set; } = DifficultyLevel.Normal;

    public bool ChallengeMode { get; private set; }

    public ChallengeType CurrentChallengeType { get; private set; }

    /// <summary>The player left the chosen gig before its end.</summary>
    public bool ManualGigExit { get; set; }

    public bool SelectGig(GigSetupDefinition gigSetupToSelect, DifficultyLevel difficultyLevel, bool challenge, ChallengeType challengeType)
    {
        GigSetupToLoad = gigSetupToSelect;
        DifficultyLevelToLoad = difficultyLevel;
        ChallengeMode = challenge;
        CurrentChallengeType = challengeType;
        return true;
    }

    /// <summary>Forgets the chosen gig, unless the tutorial still needs it.</summary>
    public void ClearGigSetup()
    {
        if (!TutorialControllerV3.Instance.TutorialOnGoing)
        {
            GigSetupToLoad = null;
            ManualGigExit = false;
        }
    }

    public void StartTutorialGig(Scenes sceneForTutorial, GigSetupDefinition gigSetup, DifficultyLevel difficultyLevel)
    {
        GigSetupToLoad = gigSetup;
        DifficultyLevelToLoad = difficultyLevel;

        SceneLoader.Instance.LoadScene(sceneForTutorial);
    }

    public List<GigSetupDefinition> GetGigsByClubId(int clubId) => [.. gigs.Where(gig => gig.ClubSetup.ClubId == clubId)];

    /// <summary>An id beyond the list takes the last club's requirement.</summary>
    public int GetFameRequirementsForClubById(int clubId) => fameToUnlockClubs[Math.Min(clubId, fameToUnlockClubs.Count) - 1];
}
