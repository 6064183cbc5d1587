namespace Quorvel.Game.Core;

/// <summary>The base stats of records, by rarity and type.</summary>
public sealed class RecordStatsTable
{
    public required List<RecordValues.RecordSetups> RecordStatValues { get; init; }

    public string DescriptionClub { get; init; } = "";

    public string DescriptionRadio { get; init; } = "";
}
