/*
 * Turns a power figure into two packed bags. Choose picks distinct records whose base power suits
 * the figure, PackFor acquires a copy of each and raises their levels until the total is reached,
 * and the result is split over bags 0 and 1. It changes the running game's handlers directly, so
 * the game must be up and its save loaded first.
 */
namespace Quorvel.Playtest;

/// <summary>Packs the bags as a player would who has just the power that a gig asks for.</summary>
public static class Loadouts
{
    public const int Slots = 2 * BagData.SlotCount;

    public static void PackFor(GigSetupDefinition gig, DifficultyLevel difficulty) => PackFor(gig, gig.PowerRequirementOn(difficulty));

    /// <summary>
    /// Gives the player records in the crowd's colours, as rare as the power allows, and levels them up until it is reached.
    /// </summary>
    public static void PackFor(GigSetupDefinition gig, int power)
    {
        var packed = Choose(gig, power);
        packed.ForEach(record => GameDataHandler.Instance.AcquireRecord(record.RecordID, 1, addToBags: false));
        var owned = packed.ConvertAll(record => UpgradeHandler.Instance.GetUpgradeableRecord(record)!);
        owned.ForEach(record => record.UpgradeData.Level = 0);
        // The lowest level grows first, and the first in a tie: 0, 0, 0 becomes 1, 0, 0 and then
        // 1, 1, 0. When no record can grow, MinBy yields null and the loop ends short of the
        // power.
        while (SupportClass.CalculatePowerLevel(owned) < power
            && owned.Where(CanGrow).MinBy(record => record.UpgradeData.Level) is { } weakest)
        {
            weakest.UpgradeData.Level++;
        }

        // Slots beyond the last record stay null, and the second bag gets records only when the
        // first is full.
        var slots = new RecordDefinition?[Slots];
        packed.ToArray().CopyTo(slots, 0);
        RecordBagSetup.Instance.ReplaceAllRecords(slots[..BagData.SlotCount], 0);
        RecordBagSetup.Instance.ReplaceAllRecords(slots[BagData.SlotCount..], 1);
    }

    /// <summary>The colours that may turn up in a gig's crowd, the commonest first.</summary>
    public static List<RecordAndDancerColors> ColoursOf(GigSetupDefinition gig) =>
    [
        .. gig.DancersWithColors.Where(crowd => crowd.Amount > 0).OrderByDescending(crowd => crowd.Amount).Select(crowd => crowd.Colors)
            .Union(gig.RandomDancers > 0 ? Enum.GetValues<RecordAndDancerColors>() : []),
    ];

    /// <summary>
    /// The highest level reached is one below the maximum: with a maximum of 5, level 3 may grow to
    /// 4, but 4 stays.
    /// </summary>
    private static bool CanGrow(UpgradeableRecord owned) => owned.UpgradeData.Level + 1 < UpgradeHandler.Instance.GetMaxLevel(owned.Record);

    private static int BasePower(RecordDefinition record) =>
        SupportClass.CalculatePowerLevel([new UpgradeableRecord { Record = record, UpgradeData = new(), UpgradeMultipliers = new() }]);

    private static List<RecordDefinition> Choose(GigSetupDefinition gig, int power)
    {
        var catalogue = RecordBank.Instance.GetRecords();
        var colours = ColoursOf(gig);
        // Whole division: a power of 100 with a cheapest record of 30 gives 3 records, and a power
        // of 20 gives 0, which is raised to 2.
        var count = Math.Clamp(power / catalogue.Min(BasePower), 2, Slots);
        var packed = new List<RecordDefinition>();
        for (var slot = 0; slot < count; slot++)
        {
            // What is left of the power is shared among the slots left. With 100 for 3 slots the
            // first share is 33; if that record takes 25, the next share is 75 / 2 = 37.
            var share = (power - packed.Sum(BasePower)) / (count - slot);
            // Every record within the share scores 0 on the first key, so colour decides among
            // them, and base power only after that. If none fits, the one least above the share
            // wins.
            packed.Add(catalogue.Except(packed)
                .OrderBy(record => Math.Max(0, BasePower(record) - share))
                .ThenByDescending(record => record.RecordAndDancerColor == colours[slot % colours.Count])
                .ThenByDescending(record => colours.Any(record.ContainsColor))
                .ThenByDescending(BasePower)
                .First());
        }

        return packed;
    }
}
