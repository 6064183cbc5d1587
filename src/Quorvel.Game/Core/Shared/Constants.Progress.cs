namespace Quorvel.Game.Core;

// Where the player is, and how far they have come.
public static partial class Constants
{
    /// <summary>The milestones of the tutorial. <c>Complete</c> opens the rest of the game.</summary>
    public enum TutorialStages
    {
        Mixing,
        FloorAction,
        FirstGig,
        Menus,
        Complete,
    }

    /// <summary>The scenes, by index.</summary>
    public enum Scenes
    {
        City,
        Club,
        LatencyAdjust,
        IntroScene,
        Loading,
    }

    /// <summary>The clubs, by id.</summary>
    public enum Clubs
    {
        TestClub,
        TrainwreckInn,
        ClubBlackout,
        Wherehaus,
        Rooftop,
    }

    /// <summary>The two ranked challenges.</summary>
    public enum ChallengeType
    {
        Daily,
        Weekly,
    }

    /// <summary>Whether a quest takes one event or several.</summary>
    public enum QuestType
    {
        OneOff,
        Collection,
    }
}
