namespace Quorvel.Game.Metagame.RewardSet;

/// <summary>A fixed amount of a currency.</summary>
public sealed class PredeterminedCurrencyDrop
{
    public CurrencyTypes currency { get; init; }

    public int amount { get; init; }
}
