/*
 * Loads the fame that the challenge board requires, and demands that it is zero or more.
 */
namespace Quorvel.Game.Menus;

/// <summary>The map's own threshold, from <c>content/tuning/map.json</c>.</summary>
public sealed record MapTuning(int FameForChallenges)
{
    public static MapTuning Load() => Tuning.Load<MapTuning>("map", tuning =>
        ContentRule.Require(tuning.FameForChallenges >= 0, "fameForChallenges must not be negative."));
}
