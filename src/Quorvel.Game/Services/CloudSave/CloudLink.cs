namespace Quorvel.Game.Services;

/// <summary>How far one login has got with its cloud copy. An answer that outlives its login finds another link and is dropped.</summary>
internal sealed class CloudLink
{
    public bool IsDownloading { get; set; }

    /// <summary>Whether the cloud copy has been compared with the save. Before that, an upload could overwrite a newer copy.</summary>
    public bool IsCompared { get; set; }
}
