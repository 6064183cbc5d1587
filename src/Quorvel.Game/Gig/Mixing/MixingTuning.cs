/*
 * Carries the counts, durations, zones and difficulty tables that drive a mix, and checks the
 * marker count, the zones and all four difficulties as they are loaded.
 */
namespace Quorvel.Game.Gig;

/// <summary>The rules of mixing, from <c>content/tuning/mixing.json</c>.</summary>
public sealed record MixingTuning(
    int ActiveMarkersCount,
    int AmountOfMarkersInPool,
    int SuccessHitEffectPoolSize,
    float EnteringVisualsDuration,
    float ExitingVisualsDuration,
    LaneZones Zones,
    MixingDifficulty Tutorial,
    MixingDifficulty Easy,
    MixingDifficulty Normal,
    MixingDifficulty Hard)
{
    public static MixingTuning Load() => Tuning.Load<MixingTuning>("mixing", tuning =>
    {
        ContentRule.Require(tuning.ActiveMarkersCount > 0, "activeMarkersCount must be above 0.");
        // These are the shared zones, to which MixingModeSetup.ZonesFor falls back when a
        // difficulty has none of its own.
        ContentRule.Within("zones", tuning.Zones.Check);
        ContentRule.Within("tutorial", tuning.Tutorial.Check);
        ContentRule.Within("easy", tuning.Easy.Check);
        ContentRule.Within("normal", tuning.Normal.Check);
        ContentRule.Within("hard", tuning.Hard.Check);
    });
}
