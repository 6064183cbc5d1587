namespace Quorvel.Game.Core;

/// <summary>An offer of cash for gems.</summary>
public sealed class StoreItemGemsToCashDefinition : StoreItemDefinition
{
    public StoreItemGemsToCashDefinition() => StoreItemType = StoreItemTypes.CashFromGems;

    public string ItemName { get; init; } = "";

    public string Sprite { get; init; } = "";

    /// <summary>The cash given, counted in the pay of the player's highest open gig.</summary>
    public int GigsWorthOfCash { get; init; }
}
