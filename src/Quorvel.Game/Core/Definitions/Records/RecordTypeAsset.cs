namespace Quorvel.Game.Core;

/// <summary>How a record type is shown.</summary>
public sealed class RecordTypeAsset
{
    public RecordTypes Type { get; init; }

    public string Name { get; init; } = "";

    public string Abreviation { get; init; } = "";

    public string Icon { get; init; } = "";
}
