namespace Quorvel.Game.Core;

/// <summary>Holds the run's content for everything that needs a piece of it.</summary>
public sealed class MasterCatalog(Catalogue content) : Singleton<MasterCatalog>
{
    public Catalogue Content => content;

    public SpriteCatalog SpriteCatalog => content.Icons;

    public IReadOnlyList<RewardSetAsset> PromoPackRewardSets => content.Career.PromoPackRewardSets;

    /// <summary>Every record that the store can sell.</summary>
    public IReadOnlyList<StoreItemRecordDefinition> StoreRecordsCatalog => content.Store.Records;
}
