/*
 * Keeps a stock and a freebie count for each rarity beside the fame that the tier asks for, and
 * OfferOf picks the pair for one rarity.
 */
namespace Quorvel.Game.Core;

/// <summary>How many records of each rarity the store offers each day, from a given fame on.</summary>
public sealed class StoreRecordsUnlockTier
{
    public uint FameRequirement { get; init; }

    public uint CommonRecordsStock { get; init; }

    public uint CommonFreebies { get; init; }

    public uint RareRecordsStock { get; init; }

    public uint RareFreebies { get; init; }

    public uint EpicRecordStock { get; init; }

    public uint EpicFreebies { get; init; }

    public uint LegendaryRecordStock { get; init; }

    public uint LegendaryFreebies { get; init; }

    /// <summary>
    /// With RareRecordsStock 2 and RareFreebies 1, Rare gives (2, 1). A rarity without a case here
    /// throws, so a new one needs its own pair.
    /// </summary>
    public (uint Stock, uint Freebies) OfferOf(RecordRarity rarity) => rarity switch
    {
        RecordRarity.Common => (CommonRecordsStock, CommonFreebies),
        RecordRarity.Rare => (RareRecordsStock, RareFreebies),
        RecordRarity.Epic => (EpicRecordStock, EpicFreebies),
        RecordRarity.Legendary => (LegendaryRecordStock, LegendaryFreebies),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
    };
}
