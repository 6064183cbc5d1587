using static Quorvel.Game.Core.Constants.LeftRight;
using static Quorvel.Game.Core.DialogHandler.SpeakingCharacters;

namespace Quorvel.Game.Menus;

/// <summary>What the characters have to say as the city opens up.</summary>
public static class CityStory
{
    public static void TellHauntedHouse() =>
        Tell(Line(Empty, Left, "Terms/HauntedHouse1"), Line(Manager, Right, "Terms/HauntedHouse2"), Line(Bror, Left, "Terms/HauntedHouse3"));

    public static void TellOfMissingFame() => DialogHandler.Instance.ShowDialog(Line(Manager, Right, "PlayerAction/phrase8"));

    public static void TellOfChallenges() => Tell(Line(Manager, Right, "action_15"), Line(Dj, Left, "action_15_2"));

    /// <summary>The welcome of whoever runs the club that a cloud has uncovered.</summary>
    public static void TellOfCloud(int unlockStep) => Tell(unlockStep switch
    {
        1 =>
        [
            Line(Kurt, Right, "action_12"),
            Line(Dj, Left, "action_12_1"),
            Line(Kurt, Right, "action_12_2"),
            Line(Dj, Left, "action_12_3", clearsDialog: true),
        ],
        2 => [Line(Flicka, Right, "action_13"), Line(Dj, Left, "action_13_2")],
        3 => [Line(Aisha, Right, "action_14"), Line(Dj, Left, "action_14_2"), Line(Aisha, Right, "action_14_3")],
        _ => [],
    });

    public static void TellOfTierAbove(RecordRarity lastUnlocked) => Tell(lastUnlocked switch
    {
        RecordRarity.Common => [Line(Bror, Right, "action_9"), Line(Dj, Left, "action_9_2")],
        RecordRarity.Rare => [Line(Bror, Right, "action_10"), Line(Dj, Left, "action_10_2")],
        RecordRarity.Epic => [Line(Bror, Right, "action_11"), Line(Dj, Left, "action_11_2")],
        RecordRarity.Legendary => [],
        _ => throw new ArgumentOutOfRangeException(nameof(lastUnlocked), lastUnlocked, null),
    });

    private static void Tell(params DialogContentStep[] lines)
    {
        if (lines.Length > 0)
        {
            DialogHandler.Instance.ShowDialog(lines);
        }
    }

    private static DialogContentStep Line(SpeakingCharacters speaker, LeftRight side, string term, bool clearsDialog = false) => new()
    {
        SpeakingCharacter = speaker,
        SpeakerSide = side,
        ClearDialogBefore = clearsDialog,
        ContentString = Localize(term)
            .Replace("[playername]", Save.PlayerData.Name, StringComparison.Ordinal),
    };
}
