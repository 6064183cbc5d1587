/*
 * Turns the saved deals into entries with a stock, and hands them to the two record pages. The
 * player's fame picks the tier, DrawDeals gets the day's record ids for it from Save, and
 * SetupRecords counts them and rebuilds both pages. Purchases and restocks come back through
 * SetupRecords, so the shelves follow what is saved.
 */
namespace Quorvel.Game.Metagame;

// Which records stand on the shelves today.
public sealed partial class Store
{
    private readonly List<StoreItem> _oneOffStoreRecords = [];

    private static IReadOnlyList<StoreItemRecordDefinition> ItemsForSale => MasterCatalog.Instance.StoreRecordsCatalog;

    /// <summary>The first of the tiers with the highest requirement that the player's fame meets.</summary>
    private static StoreRecordsUnlockTier TierToUse =>
        Save.StoreRecordsUnlockTiers.Where(tier => tier.FameRequirement <= Save.PlayerData.Fame).MaxBy(tier => tier.FameRequirement)!;

    public static List<RecordStoreItemAndStockAmount> GetOneOffRecords() =>
        Save.IsOneOffItemAcquired(Catalogue.TutorialOneOffYellowRecord.OneOffId) ? [] : [new(Catalogue.TutorialOneOffYellowRecord, 1)];

    /// <summary>Today's deals, drawn and saved if they are due. The shelves stay as they are.</summary>
    public static DailyRecordDealsData DrawDeals(bool restock, bool keepCurrentItems) =>
        Save.GetDailyRecordDeals(TierToUse, [.. ItemsForSale.Select(item => item.RecordData)], restock, keepCurrentItems);

    public void SetupRecords(bool restock, bool keepCurrentItems)
    {
        // The last rarity, in the order of the enum's values, that the tier has in stock, or the
        // enum's default value if it has none.
        var shownRarity = Enum.GetValues<RecordRarity>().LastOrDefault(rarity => TierToUse.OfferOf(rarity).Stock > 0);
        // Legendary asks with Epic's requirement instead of its own. A result of 0 means no locked
        // shelf, as SetupUnlock then returns at once.
        var fameToUnlock = Save.GetNextStoreUnlockRequirement(shownRarity == RecordRarity.Legendary ? RecordRarity.Epic : shownRarity);
        // The deals list an id once for each copy: 7, 7, 9 becomes a stock of 2 for record 7 and 1
        // for record 9. More than 255 copies count as 255 instead of wrapping round.
        var entries = DrawDeals(restock, keepCurrentItems).DailyRecordDeals
            .CountBy(id => id)
            .Select(copies => new RecordStoreItemAndStockAmount(ItemSelling(copies.Key), byte.CreateSaturating(copies.Value)));
        _commonPage.SetupRarityPage(shownRarity, [.. entries], fameToUnlock);
        // This follows SetupRarityPage, which removes all slots. Being added last also makes the
        // one-off record the slot that DisableOtherButFreebieButtons leaves open.
        GetOneOffRecords().ForEach(_commonPage.AddItem);
        SetupFreebieRecords();
    }

    /// <summary>
    /// No rarity and a requirement of 0 keep the locked shelf off this page.
    /// </summary>
    public void SetupFreebieRecords() => _freebiePage.SetupRarityPage(null, Save.GetFreebieIDs().ConvertAll(Freebie), fameToUnlock: 0);

    /// <summary>Shows a record's new level, by rebuilding all the shelves.</summary>
    public void UpdateDataForRecord(int recordId) => SetupRecords(restock: false, keepCurrentItems: false);

    /// <summary>The tutorial's lock, which leaves only the one-off record to press.</summary>
    public void DisableOtherButFreebieButtons()
    {
        _recordsScrollRect.ScrollingEnabled = false;
        _restockButton.Interactable = false;
        _commonPage.DisableOtherButFreebieButtons();
        _freebiePage.DisableAllButtons();
    }

    public void RemoveOneOffRecord(int oneOffId) =>
        _oneOffStoreRecords.Find(card => (card.StoreItemData as StoreItemOneOffRecordDefinition)?.OneOffId == oneOffId)?.Destroy();

    /// <summary>
    /// Throws if no item for sale has this id, so a record that is among the saved deals or
    /// freebies must stay in the catalogue.
    /// </summary>
    private static StoreItemRecordDefinition ItemSelling(int recordId) => ItemsForSale.First(item => item.RecordData.RecordID == recordId);

    /// <summary>
    /// Makes a new definition around the same record, so the item that sells it keeps its own type
    /// and currency.
    /// </summary>
    private static RecordStoreItemAndStockAmount Freebie(int recordId) => new(
        new StoreItemRecordDefinition
        {
            RecordData = ItemSelling(recordId).RecordData,
            StoreItemType = StoreItemTypes.Freebie,
            CurrencyType = CurrencyTypes.VideoAd,
        },
        StockAmount: 1);
}
