/*
 * Loads the decks' settings and checks their ranges on loading.
 */
namespace Quorvel.Game.Gig;

/// <summary>The sound of the two decks, from <c>content/tuning/decks.json</c>.</summary>
public sealed record DeckTuning(int DesyncStepSize, float CrossFaderTransitionTime, float SoloGain, float SharedGain)
{
    public static DeckTuning Load() => Tuning.Load<DeckTuning>("decks", tuning =>
    {
        // In samples. Each miss step is multiplied by this, so 0 would never move the decks apart,
        // and a negative value would reverse the drift.
        ContentRule.Require(tuning.DesyncStepSize > 0, "desyncStepSize must be above 0.");
        ContentRule.Require(tuning.CrossFaderTransitionTime >= 0, "crossFaderTransitionTime must not be negative.");
        ContentRule.Require(tuning is { SoloGain: > 0 and <= 1, SharedGain: > 0 and <= 1 }, "a gain must be above 0, and 1 at most.");
    });
}
