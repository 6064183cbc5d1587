namespace Quorvel.Game.Gig;

// The words in which a mix is described.
public sealed partial class MixingModeController
{
    /// <summary>The three lanes.</summary>
    public enum Lines
    {
        Left,
        Middle,
        Right,
    }

    /// <summary>What one slot of the beat grid gets.</summary>
    public enum LineSetups
    {
        Left,
        Middle,
        Right,
        Empty,
        Double,
    }

    /// <summary>The stages of a mix, in their order.</summary>
    public enum MixingStages
    {
        /// <summary>Hits count toward the beat-match.</summary>
        Primary,

        /// <summary>The decks are matched; a cross opens the crossfader.</summary>
        PrimaryDone,

        /// <summary>Both decks are heard; misses push them apart.</summary>
        Secondary,

        /// <summary>A last cross hands the crowd to the new record.</summary>
        MixingComplete,
    }

    /// <summary>How many copies of a setup go into a draw bag.</summary>
    public sealed record DifficultySetup(LineSetups LineSetup, int ChancePercentage);
}
