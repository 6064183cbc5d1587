namespace Quorvel.Game.Core;

/// <summary>A gig played as a daily or weekly challenge, at a fixed difficulty.</summary>
public sealed class ChallengeGigSetupDefinition : GigSetupDefinition
{
    public DifficultyLevel DifficultyLevel { get; init; } = DifficultyLevel.Easy;

    public required ChallengeRewardDefinition Rewards { get; init; }
}
