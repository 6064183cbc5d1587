/*
 * Keeps two pieces of saved state: the day's deals and the list of unlocked rarities.
 * GetDailyRecordDeals redraws the deals when the date has changed or a restock is asked for, then
 * stores and saves them. A draw goes rarity by rarity through DrawDeals, and FillUp adds only what
 * is short of the tier's stock. SetStoreRarityUnlocked extends the rarity list, which the two
 * getters below it read.
 */
namespace Quorvel.Game.Core;

// The record store's daily deals, and the rarities that it has unlocked.
public sealed partial class GameDataHandler
{
    public IReadOnlyList<StoreRecordsUnlockTier> StoreRecordsUnlockTiers => content.Store.Tiers;

    /// <summary>
    /// The live object, not a copy: purchases remove ids from its lists directly and must then call
    /// SaveDailyDealsData.
    /// </summary>
    public DailyRecordDealsData DailyRecordDeals => _state.DailyRecordDeals;

    /// <summary>Independent picks, so one record may come up more than once.</summary>
    public static IEnumerable<int> DrawRecords(uint amount, IReadOnlyList<RecordDefinition> records) =>
        [.. Enumerable.Range(0, (int)amount).Select(_ => Rng.Pick(records).RecordID)];

    public List<int> GetFreebieIDs() => DailyRecordDeals.FreebieRecords;

    public DateTime GetDailyRecordsDateTime() => DailyRecordDeals.SavedDate;

    /// <summary>Today's deals: drawn on the day's first call and on a restock, which may keep the current ones and only fill up.</summary>
    public DailyRecordDealsData GetDailyRecordDeals(
        StoreRecordsUnlockTier tierToUse, IReadOnlyList<RecordDefinition> recordsToDrawFrom, bool restock, bool keepCurrentItems)
    {
        if (restock || DailyRecordDeals.SavedDate.Date != Time.Now.Date)
        {
            // A tier without rare stock gets the fixed starter lists, whatever recordsToDrawFrom
            // and keepCurrentItems say.
            _state.DailyRecordDeals = tierToUse.RareRecordsStock == 0
                ? StarterDeals()
                : DrawDeals(tierToUse, recordsToDrawFrom, keepCurrentItems);
            SaveDailyDealsData();
        }

        return DailyRecordDeals;
    }

    /// <summary>Unlocks a rarity, and with it every lower one.</summary>
    public void SetStoreRarityUnlocked(RecordRarity? rarity)
    {
        if (rarity is not { } highest || GetStoreRarityUnlocked(highest))
        {
            return;
        }

        if (!Enum.IsDefined(highest))
        {
            throw new ArgumentOutOfRangeException(nameof(rarity));
        }

        using var write = AsOneWrite();
        AnalyticsHandler.Instance.RarityUnlocked(highest);
        // Runs downwards and stops at Rare. The event is found by offset, so the events must
        // follow the order of the rarities: Rare raises UnlockedRareRecords + 0, and the next
        // rarity + 1.
        for (var unlocked = highest; unlocked >= RecordRarity.Rare; unlocked--)
        {
            EventManager.TriggerEvent(Events.UnlockedRareRecords + (unlocked - RecordRarity.Rare));
            AddOnce(_state.UnlockedStoreRarities, unlocked);
        }

        SaveUnlockedStoreRarities();
    }

    public bool GetStoreRarityUnlocked(RecordRarity? rarity) => rarity is { } value && _state.UnlockedStoreRarities.Contains(value);

    /// <summary>
    /// With nothing unlocked, DefaultIfEmpty supplies the enum's zero value, so Max does not throw.
    /// </summary>
    public RecordRarity GetHighestRarityUnlocked() => _state.UnlockedStoreRarities.DefaultIfEmpty().Max();

    /// <summary>The fame at which the store stocks the next rarity; 0 after the last.</summary>
    public uint GetNextStoreUnlockRequirement(RecordRarity lastUnlockedRarity) => lastUnlockedRarity switch
    {
        RecordRarity.Common or RecordRarity.Rare or RecordRarity.Epic =>
            StoreRecordsUnlockTiers.First(tier => tier.OfferOf(lastUnlockedRarity + 1).Stock != 0).FameRequirement,
        RecordRarity.Legendary => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(lastUnlockedRarity)),
    };

    private static void FillUp(List<int> offered, uint wanted, List<RecordDefinition> pool)
    {
        // Only ids found in this rarity's pool count towards its stock. Other kept ids stay on
        // offer but fill no place here.
        var present = offered.Count(id => pool.Exists(record => record.RecordID == id));
        // With 3 wanted and 2 present, one is drawn. With 2 wanted and 3 present, uint minus int
        // is computed as long, giving -1 and not a huge number, so nothing is drawn and the
        // surplus stays.
        offered.AddRange(DrawRecords((uint)Math.Max(0, wanted - present), pool));
    }

    /// <summary>
    /// ConvertAll builds new lists, so a later purchase removes ids from the day's deals and not
    /// from the store's content.
    /// </summary>
    private DailyRecordDealsData StarterDeals() => new()
    {
        SavedDate = Time.Now.Date,
        DailyRecordDeals = content.Store.StarterDeals.ConvertAll(record => record.RecordID),
        FreebieRecords = content.Store.StarterFreebies.ConvertAll(record => record.RecordID),
    };

    private DailyRecordDealsData DrawDeals(StoreRecordsUnlockTier tier, IReadOnlyList<RecordDefinition> records, bool keepCurrentItems)
    {
        // Keeping the current items changes the stored object in place; otherwise the draw starts
        // from empty lists.
        var deals = keepCurrentItems ? DailyRecordDeals : new DailyRecordDealsData();
        deals.SavedDate = Time.Now;
        foreach (var rarity in Enum.GetValues<RecordRarity>())
        {
            var (stock, freebies) = tier.OfferOf(rarity);
            var pool = records.Where(record => record.RecordRarity == rarity).ToList();
            FillUp(deals.DailyRecordDeals, stock, pool);
            FillUp(deals.FreebieRecords, freebies, pool);
        }

        return deals;
    }
}
