/*
 * Builds lists of rewards from a recipe; it only describes them and leaves the granting to the
 * caller. Reading Rewards joins the three sources in a fixed order, and each source turns its
 * drops into Reward objects through CurrencyReward or RecordReward. Records that aren't fixed come
 * from DrawRecordFromPool, and random currency amounts depend on the save. The set's rarity picks
 * both the icon and the bundle.
 */
using Quorvel.Game.Metagame.RewardSet;

namespace Quorvel.Game.Metagame;

/// <summary>A recipe for rewards: fixed drops, random drops, and a bundle of records that depends on the set's rarity.</summary>
public sealed class RewardSetAsset
{
    public RewardSetRarity rewardSetRarity { get; init; }

    public List<PredeterminedCurrencyDrop> predeterminedCurrencyDrops { get; init; } = [];

    public List<PredeterminedRecordDrop> predeterminedRecordDrops { get; init; } = [];

    public List<RandomCurrencyDrop> randomCurrencyDrops { get; init; } = [];

    public List<RandomRecordDrop> randomRecordDrops { get; init; } = [];

    /// <summary>How many gigs' worth each random currency drop pays.</summary>
    public int cashGigRewardMultiplier { get; init; }

    /// <summary>Rolls the set anew on every read, so read it once for each grant.</summary>
    public List<Reward> Rewards => [.. PredeterminedRewards(), .. RandomRewards(), .. RarityRewards()];

    /// <summary>
    /// None shares the common icon, although its bundle is empty and Common's is not.
    /// </summary>
    public string RewardIconSprite => rewardSetRarity switch
    {
        RewardSetRarity.None or RewardSetRarity.Common => Icons.RewardSetIconCommon,
        RewardSetRarity.Promo => Icons.RewardSetIconPromo,
        RewardSetRarity.Rare => Icons.RewardSetIconRare,
        RewardSetRarity.Epic => Icons.RewardSetIconEpic,
        RewardSetRarity.Legendary => Icons.RewardSetIconLegendary,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardSetRarity)),
    };

    private static SpriteCatalog Icons => MasterCatalog.Instance.SpriteCatalog;

    /// <summary>
    /// Each entry is one draw, so a rarity that is listed twice asks for two different records.
    /// Epic, for example, gives 2 copies each of two rare records and 4 of a common one.
    /// </summary>
    private (RecordRarity Rarity, int Copies)[] Bundle => rewardSetRarity switch
    {
        RewardSetRarity.None => [],
        RewardSetRarity.Promo => [(RecordRarity.Common, 4), (RecordRarity.Common, 4)],
        RewardSetRarity.Common => [(RecordRarity.Common, 2), (RecordRarity.Common, 2)],
        RewardSetRarity.Rare => [(RecordRarity.Rare, 1), (RecordRarity.Common, 3)],
        RewardSetRarity.Epic => [(RecordRarity.Rare, 2), (RecordRarity.Rare, 2), (RecordRarity.Common, 4)],
        RewardSetRarity.Legendary => [(RecordRarity.Epic, 2), (RecordRarity.Rare, 2), (RecordRarity.Rare, 2), (RecordRarity.Common, 6)],
        _ => throw new ArgumentOutOfRangeException(nameof(rewardSetRarity)),
    };

    /// <summary>
    /// IAP and VideoAd are ways to pay rather than balances, so a drop of either becomes cash.
    /// </summary>
    private static Reward CurrencyReward(CurrencyTypes currency, int amount) => new()
    {
        Amount = amount,
        RewardType = currency switch
        {
            CurrencyTypes.Cash or CurrencyTypes.IAP or CurrencyTypes.VideoAd => RewardTypes.Cash,
            CurrencyTypes.Gems => RewardTypes.Gems,
            CurrencyTypes.Fame => RewardTypes.Fame,
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        },
    };

    private static Reward RecordReward(RecordDefinition record, int copies) =>
        new() { RewardType = RewardTypes.Records, Record = record, Amount = copies };

    /// <summary>A random record of the rarity, which repeats one of the current rewards only when no other is left.</summary>
    private static RecordDefinition DrawRecordFromPool(RecordRarity rarity, List<Reward> currentRewards)
    {
        var pool = RecordBank.Instance.GetRecordsByRarity(rarity);
        pool.Shuffle();
        // Find takes the first record in shuffled order that isn't among the current rewards. When
        // all are taken it yields null and the last of the pool repeats; an empty pool makes Last
        // throw.
        return pool.Find(record => !currentRewards.Exists(reward => reward.Record == record)) ?? pool.Last();
    }

    private IEnumerable<Reward> PredeterminedRewards() =>
    [
        .. predeterminedCurrencyDrops.Select(drop => CurrencyReward(drop.currency, drop.amount)),
        .. predeterminedRecordDrops.Select(drop => RecordReward(drop.record, drop.amount)),
    ];

    /// <summary>
    /// Each record draw gets an empty list, so two drops of one rarity can land on the same record.
    /// </summary>
    private IEnumerable<Reward> RandomRewards() =>
    [
        .. randomCurrencyDrops.Select(drop => CurrencyReward(drop.currency, DrawCurrencyAmount())),
        .. randomRecordDrops.Select(drop => RecordReward(DrawRecordFromPool(drop.rarity, []), drop.amount)),
    ];

    private List<Reward> RarityRewards()
    {
        var rewards = new List<Reward>();
        foreach (var (rarity, copies) in Bundle)
        {
            // The list built so far goes into the next draw, which is what keeps the bundle's
            // records apart.
            rewards.Add(RecordReward(DrawRecordFromPool(rarity, rewards), copies));
        }

        return rewards;
    }

    /// <summary>
    /// With a highest gig reward of 500 and a multiplier of 3, each random drop pays 1500; a
    /// multiplier left at 0 pays nothing.
    /// </summary>
    private int DrawCurrencyAmount() => Save.GetHighestUnlockedGigReward() * cashGigRewardMultiplier;
}
