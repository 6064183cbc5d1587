using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>One record of the catalogue.</summary>
public sealed class RecordDefinition
{
    /// <summary>The id by which the save refers to the record.</summary>
    public int RecordID { get; init; }

    /// <summary>The record's name in the catalogue, which also names its music folder and its pictures.</summary>
    [JsonIgnore]
    public string Slug { get; set; } = "";

    public string Artist { get; init; } = "";

    /// <summary>The term of the title.</summary>
    public string SongName { get; init; } = "";

    public string SpotifyLink { get; init; } = "";

    public string FacebookLink { get; init; } = "";

    public RecordAndDancerColors RecordAndDancerColor { get; init; }

    /// <summary>The second colour; it counts only on a crossover record.</summary>
    public RecordAndDancerColors CrossoverRecordAndDancerColor { get; init; }

    public RecordRarity RecordRarity { get; init; }

    public required RecordTypeAsset RecordType { get; init; }

    /// <summary>How strongly the record pulls dancers.</summary>
    public int TemptationHit { get; init; } = 100;

    /// <summary>The picture that stands for the record in menus.</summary>
    public string RecordSprite => RecordSleeveSprite;

    public string RecordSleeveSprite => field ??= $"records/{Slug}-sleeve";

    /// <summary>The picture in the middle of the disc.</summary>
    public string RecordLabelMaterial => field ??= $"records/{Slug}-label";

    /// <summary>The parts in the order of play: intro, main and outro.</summary>
    [JsonIgnore]
    public IReadOnlyList<BeatMap> Song { get; set; } = [];
}
