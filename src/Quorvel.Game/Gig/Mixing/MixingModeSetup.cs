namespace Quorvel.Game.Gig;

/// <summary>Holds the mixing tables, and picks those of the running gig.</summary>
public sealed class MixingModeSetup(MixingTuning tuning) : Singleton<MixingModeSetup>
{
    public MixingTuning Tuning => tuning;

    public MixingDifficulty Current => For(GigInitials.Instance.DifficultyLevel);

    /// <summary>The lanes' zones on this difficulty.</summary>
    public LaneZones ZonesFor(DifficultyLevel difficulty) => For(difficulty).Zones ?? tuning.Zones;

    public MixingDifficulty For(DifficultyLevel difficulty) => difficulty switch
    {
        DifficultyLevel.Tutorial => tuning.Tutorial,
        DifficultyLevel.Easy => tuning.Easy,
        DifficultyLevel.Normal => tuning.Normal,
        DifficultyLevel.Hard => tuning.Hard,
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
    };
}
