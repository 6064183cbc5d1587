namespace Quorvel.Game.Core;

/// <summary>What a new player starts with, the fame that opens each club, and the free promotional package.</summary>
public sealed class CareerSetup
{
    /// <summary>The first four fill the first bag.</summary>
    public required List<StartingRecord> StartingRecords { get; init; }

    /// <summary>Entry i opens the club whose id is i + 1.</summary>
    public required List<int> FameToUnlockClubs { get; init; }

    public required List<RewardSetAsset> PromoPackRewardSets { get; init; }

    /// <summary>The hours between two packages.</summary>
    public int PromoPackCooldown { get; init; } = 8;

    /// <summary>The smileys that fill a package.</summary>
    public int PromoSmileysRequired { get; init; } = 20;

    /// <summary>A record that every player owns, and the level index it starts at.</summary>
    public sealed record StartingRecord(RecordDefinition Record, int Level = 0);
}
