namespace Quorvel.Game.Core;

// Currencies, rewards and goods.
public static partial class Constants
{
    /// <summary>The grade of a reward set, which decides its records, icon and animation.</summary>
    public enum RewardSetRarity
    {
        None,
        Promo,
        Common,
        Rare,
        Epic,
        Legendary,
    }

    /// <summary>What a reward gives.</summary>
    public enum RewardTypes
    {
        Cash,
        Gems,
        Records,
        Fame,
    }

    /// <summary>What something is paid with.</summary>
    public enum CurrencyTypes
    {
        Cash,
        Gems,
        IAP,
        VideoAd,
        Fame,
    }

    /// <summary>The kinds of thing that the store sells.</summary>
    public enum StoreItemTypes
    {
        Record,
        CashFromGems,
        GemsFromIAP,
        Freebie,
        BundleIAP,
        OneOffRecord,
    }

    /// <summary>The one-time gem rewards.</summary>
    public enum GemRewardTypes
    {
        FacebookLike,
        DiscordJoin,
    }

    /// <summary>What a rewarded video pays.</summary>
    public enum AdPlacementTypes
    {
        Cash,
        Gems,
        Record,
        DoubleCash,
    }
}
