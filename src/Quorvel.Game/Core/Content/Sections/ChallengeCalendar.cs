namespace Quorvel.Game.Core;

/// <summary>The challenge gigs in the order in which the backend counts them.</summary>
public sealed class ChallengeCalendar
{
    public required ChallengeGigSetupDefinition[] DailyChallenges { get; init; }

    public required ChallengeGigSetupDefinition[] WeeklyChallenges { get; init; }
}
