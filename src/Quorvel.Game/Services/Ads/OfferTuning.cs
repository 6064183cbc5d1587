namespace Quorvel.Game.Services;

/// <summary>How often the game's offers come and what they pay.</summary>
public sealed record OfferTuning
{
    public required int PlacementChanceAdTruck { get; init; }

    public required int PlacementChanceGigEnd { get; init; }

    public required float CarAdCashAmountMultiplier { get; init; }

    /// <summary>How many gigs' worth of cash the truck gives for <see cref="GemCost"/> gems.</summary>
    public required int GemRewardMultiplier { get; init; }

    public required int GemCost { get; init; }

    public required int GemsFromAd { get; init; }

    /// <summary>What the drone gives without a video.</summary>
    public required int FreeGems { get; init; }

    /// <summary>Which of the store's gem packs the drone sells.</summary>
    public required int DroneGemPackIndex { get; init; }

    public required int DroneWaitSeconds { get; init; }

    public required int DroneFlightSeconds { get; init; }

    /// <summary>How long the offer to double a gig's cash stands.</summary>
    public required int DoubleCashSeconds { get; init; }

    public required int HoursForNextPromo { get; init; }

    public required bool RandomizeNextPromo { get; init; }

    public required PromoPackageValues FreePackage { get; init; }

    public static OfferTuning Load(StoreCatalogue store) => Tuning.Load<OfferTuning>("offers", offers =>
    {
        ContentRule.Require(
            store.GemPacks.ElementAtOrDefault(offers.DroneGemPackIndex) is not null, "the drone's gem pack is not in the store.");
        ContentRule.Require(offers.HoursForNextPromo > 0, "a promotional pack has to stay for at least an hour.");
    });
}
