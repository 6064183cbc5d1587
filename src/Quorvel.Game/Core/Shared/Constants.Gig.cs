namespace Quorvel.Game.Core;

// The decks, the markers and the dancers.
public static partial class Constants
{
    /// <summary>A side of the DJ table.</summary>
    public enum LeftRight
    {
        Right,
        Left,
    }

    /// <summary>The deck that the crowd hears.</summary>
    public enum MainPlayer
    {
        Idle,
        Right,
        Left,
    }

    /// <summary>The part of its record that a deck is playing.</summary>
    public enum SongState
    {
        Empty,
        Intro,
        Main,
        Outro,
    }

    /// <summary>Where the crossfader stands.</summary>
    public enum CrossFaderState
    {
        Middle,
        Right,
        Left,
    }

    /// <summary>How hard a gig is played.</summary>
    public enum DifficultyLevel
    {
        Tutorial,
        Easy,
        Normal,
        Hard,
    }

    /// <summary>The kinds of mixing marker.</summary>
    public enum MarkerType
    {
        Disc,
        Cross,
        Knob,
    }

    /// <summary>How close to the beat a marker was hit.</summary>
    public enum HittingPerformance
    {
        Good,
        Great,
        Perfect,
    }

    /// <summary>What a dancer is doing.</summary>
    public enum DancerState
    {
        Waiting,
        Dancing,
        WalkingToFloor,
        WalkingToWall,
        Angry,
    }

    /// <summary>The dancers of one colour in a gig.</summary>
    public sealed class DancerInit
    {
        public RecordAndDancerColors Colors { get; init; }

        public int Amount { get; init; }
    }
}
