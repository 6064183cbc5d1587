/*
 * Holds the score's factors and checks them as they load; an ExponentialMultiplier of 0 passes,
 * and makes the rate the same for every level and number of dancers.
 */
namespace Quorvel.Game.Gig;

/// <summary>The factors of the score, from <c>content/tuning/score.json</c>.</summary>
public sealed record ScoreTuning(
    float Multiplier, float ExponentialMultiplier, float EasyMultiplier, float NormalMultiplier, float HardMultiplier)
{
    public static ScoreTuning Load() => Tuning.Load<ScoreTuning>("score", tuning => ContentRule.Require(
        tuning is { Multiplier: > 0, ExponentialMultiplier: >= 0, EasyMultiplier: >= 0, NormalMultiplier: >= 0, HardMultiplier: >= 0 },
        "multiplier must be above 0, and no factor negative."));
}
