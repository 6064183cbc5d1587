namespace Quorvel.Game.Services;

/// <summary>What the free package's own screen hands out.</summary>
public sealed record PromoPackageValues(int CashGigRewardMultiplier, int Gems, int RecordsToDraw);
