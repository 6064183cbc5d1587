namespace Quorvel.Game.Metagame.RewardSet;

/// <summary>A currency whose amount follows the player's progress.</summary>
public sealed class RandomCurrencyDrop
{
    public CurrencyTypes currency { get; init; }
}
