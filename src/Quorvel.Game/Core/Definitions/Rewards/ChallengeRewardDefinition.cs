namespace Quorvel.Game.Core;

/// <summary>What a challenge pays by rank: seven tiers, each down to its lowest rank, and the rest.</summary>
public sealed class ChallengeRewardDefinition
{
    public int Tier01LowestRank { get; init; } = 1;

    public Reward[] Tier01Rewards { get; init; } = [];

    public int Tier02LowestRank { get; init; } = 2;

    public Reward[] Tier02Rewards { get; init; } = [];

    public int Tier03LowestRank { get; init; } = 3;

    public Reward[] Tier03Rewards { get; init; } = [];

    public int Tier04LowestRank { get; init; } = 10;

    public Reward[] Tier04Rewards { get; init; } = [];

    public int Tier05LowestRank { get; init; } = 100;

    public Reward[] Tier05Rewards { get; init; } = [];

    public int Tier06LowestRank { get; init; } = 1000;

    public Reward[] Tier06Rewards { get; init; } = [];

    public int Tier07LowestRank { get; init; } = 10000;

    public Reward[] Tier07Rewards { get; init; } = [];

    public Reward[] TierRestRewards { get; init; } = [];

    /// <summary>The seven ranked tiers, best first.</summary>
    public (int LowestRank, Reward[] Rewards)[] Tiers() =>
    [
        (Tier01LowestRank, Tier01Rewards),
        (Tier02LowestRank, Tier02Rewards),
        (Tier03LowestRank, Tier03Rewards),
        (Tier04LowestRank, Tier04Rewards),
        (Tier05LowestRank, Tier05Rewards),
        (Tier06LowestRank, Tier06Rewards),
        (Tier07LowestRank, Tier07Rewards),
    ];

    /// <summary>What the best tier that takes in this rank pays.</summary>
    public Reward[] RewardsFor(int rank) => Array.Find(Tiers(), tier => tier.LowestRank >= rank).Rewards ?? TierRestRewards;
}
