namespace Quorvel.Game.Metagame;

/// <summary>An offer of cash or gems, as its card and the buy dialog describe it.</summary>
internal readonly record struct CurrencyOffer(string Name, string Sprite, int Amount, CurrencyTypes Pays)
{
    public static CurrencyOffer Of(StoreItemDefinition item) => item switch
    {
        StoreItemGemsToCashDefinition cash => new(
            $"{cash.GigsWorthOfCash} x {Localize(cash.ItemName)}",
            cash.Sprite,
            cash.GigsWorthOfCash * Save.GetHighestUnlockedGigReward(),
            CurrencyTypes.Cash),
        StoreItemIapDefinition pack => new(Localize(pack.ItemName), pack.Sprite, pack.AmountOfGems, CurrencyTypes.Gems),
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };
}
