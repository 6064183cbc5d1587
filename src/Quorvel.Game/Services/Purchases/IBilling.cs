namespace Quorvel.Game.Services;

/// <summary>The shop that takes real money.</summary>
public interface IBilling
{
    /// <summary>The item's price as the player would pay it, or none while prices are not known.</summary>
    string? GetPriceText(StoreItemIapDefinition item);

    /// <summary>Asks the player to pay; true if they did.</summary>
    Task<bool> PurchaseAsync(StoreItemIapDefinition item);
}
