namespace Quorvel.Playtest;

/// <summary>A player's eye for records: which to pack for a crowd, and which are worth their price.</summary>
public static class Collector
{
    private const int RecordsOfAColour = Loadouts.Slots / 4;

    public static IEnumerable<UpgradeableRecord> Owned => Save.OwnedRecords().Select(ViewOf);

    /// <summary>Whether the cash would pay for a rare record.</summary>
    public static bool HasCashToSpare => MasterCatalog.Instance.StoreRecordsCatalog
        .Any(item => item.RecordData.RecordRarity == RecordRarity.Rare && item.Price <= Save.PlayerData.Cash);

    /// <summary>The strongest record of each of the crowd's colours, then the strongest of the rest that any of the crowd likes.</summary>
    public static List<UpgradeableRecord> BagsFor(GigSetupDefinition gig)
    {
        var colours = Loadouts.ColoursOf(gig);
        var ranked = Owned.OrderByDescending(owned => colours.Exists(owned.Record.ContainsColor)).ThenByDescending(PowerOf).ToList();
        var leads = colours.SelectMany(colour => ranked.Where(owned => owned.Record.RecordAndDancerColor == colour).Take(1));
        return [.. leads.Union(ranked).Take(Loadouts.Slots)];
    }

    public static int PowerFor(GigSetupDefinition gig) => SupportClass.CalculatePowerLevel(BagsFor(gig));

    /// <summary>The power that one more copy adds to the best records of its colour, where a copy counts as its share of a level.</summary>
    public static double GainFrom(RecordDefinition record)
    {
        var rivals = Owned.Where(owned => owned.Record.RecordAndDancerColor == record.RecordAndDancerColor && owned.Record != record)
            .Select(owned => Promise(owned, moreCopies: 0))
            .ToList();
        var isOwned = Save.OwnedRecords().Contains(record);
        var view = ViewOf(record);
        return Best(Promise(view, moreCopies: 1)) - Best(isOwned ? Promise(view, moreCopies: 0) : 0);

        double Best(double candidate) => rivals.Append(candidate).OrderDescending().Take(RecordsOfAColour).Sum();
    }

    private static UpgradeableRecord ViewOf(RecordDefinition record) => UpgradeHandler.Instance.GetUpgradeableRecord(record)!;

    private static int PowerOf(UpgradeableRecord owned) => SupportClass.CalculatePowerLevel([owned]);

    /// <summary>The record's power once its spare copies have gone into it.</summary>
    private static double Promise(UpgradeableRecord owned, int moreCopies)
    {
        var (upgrades, level, copies) = (UpgradeHandler.Instance, owned.UpgradeData.Level, owned.UpgradeData.OwnedCopies + moreCopies);
        var levels = 0.0;
        for (; level < upgrades.GetMaxLevel(owned.Record) && copies > 0; copies -= upgrades.RequiredCopiesToUp[level++])
        {
            levels += Math.Min(1, (double)copies / upgrades.RequiredCopiesToUp[level]);
        }

        return PowerOf(owned) + (levels * ((3 * owned.UpgradeMultipliers.ReachMultiplier) + owned.UpgradeMultipliers.ImpactMultiplier));
    }
}
