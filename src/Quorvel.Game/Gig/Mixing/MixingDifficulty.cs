namespace Quorvel.Game.Gig;

/// <summary>
/// How mixing goes on one difficulty. The marker speed is in lane units a second. Without zones of its own, the difficulty uses
/// the lanes' common ones.
/// </summary>
public sealed record MixingDifficulty(
    float MarkerSpeed,
    int SuccessfulHitsNeeded,
    MixingModeController.DifficultySetup[] Primary,
    MixingModeController.DifficultySetup[] Secondary,
    LaneZones? Zones = null)
{
    internal void Check()
    {
        ContentRule.Require(MarkerSpeed > 0 && SuccessfulHitsNeeded > 0, "markerSpeed and successfulHitsNeeded must be above 0.");
        if (Zones is not null)
        {
            ContentRule.Within("zones", Zones.Check);
        }

        foreach (var stage in new[] { Primary, Secondary })
        {
            ContentRule.Require(stage.All(entry => entry.ChancePercentage >= 0), "a chance must not be negative.");
            ContentRule.Require(
                stage.Any(entry => entry is { ChancePercentage: > 0, LineSetup: not MixingModeController.LineSetups.Empty }),
                "each stage needs a chance of a marker.");
        }
    }
}
