/*
 * Picks the characters' lines for an event in the city and hands them to DialogHandler as one
 * dialog. The methods that choose by step or rarity go through Tell, where an empty choice shows
 * nothing, so their callers need not check first.
 */
using static Quorvel.Game.Core.Constants.LeftRight;
using static Quorvel.Game.Core.Speech;

namespace Quorvel.Game.Menus;

/// <summary>What the characters have to say as the city opens up.</summary>
public static class CityStory
{
    public static void TellHauntedHouse() =>
        Tell(Nobody("Terms/HauntedHouse1"), Manager("Terms/HauntedHouse2"), Bror("Terms/HauntedHouse3"));

    public static void TellOfMissingFame() => DialogHandler.Instance.ShowDialog(Manager("PlayerAction/phrase8"));

    public static void TellOfChallenges() => Tell(Manager("action_15"), Dj("action_15_2"));

    /// <summary>The welcome of whoever runs the club that a cloud has uncovered.</summary>
    public static void TellOfCloud(int unlockStep) => Tell(unlockStep switch
    {
        1 => [Kurt("action_12"), Dj("action_12_1"), Kurt("action_12_2"), Dj("action_12_3").Alone()],
        2 => [Flicka("action_13"), Dj("action_13_2")],
        3 => [Aisha("action_14"), Dj("action_14_2"), Aisha("action_14_3")],
        _ => [],
    });

    /// <summary>
    /// Takes the highest rarity that is already unlocked. Legendary is a valid value with nothing
    /// to say, but a value outside the four throws, unlike an unknown step in TellOfCloud, which
    /// stays silent.
    /// </summary>
    public static void TellOfTierAbove(RecordRarity lastUnlocked) => Tell(lastUnlocked switch
    {
        RecordRarity.Common => [Bror("action_9", Right), Dj("action_9_2")],
        RecordRarity.Rare => [Bror("action_10", Right), Dj("action_10_2")],
        RecordRarity.Epic => [Bror("action_11", Right), Dj("action_11_2")],
        RecordRarity.Legendary => [],
        _ => throw new ArgumentOutOfRangeException(nameof(lastUnlocked), lastUnlocked, null),
    });

    /// <summary>
    /// Drops an empty list here, so that no dialog without lines is opened.
    /// </summary>
    private static void Tell(params DialogContentStep[] lines)
    {
        if (lines.Length > 0)
        {
            DialogHandler.Instance.ShowDialog(lines);
        }
    }
}
