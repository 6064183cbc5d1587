namespace Quorvel.Engine;

/// <summary>Everything a stage takes from the outside. The defaults give a repeatable run without a window.</summary>
public sealed record StageOptions
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Whether frames follow the real clock. If not, background work is done on the spot, so that a run repeats exactly.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Where the sound goes. Without one it runs unheard, on virtual time.</summary>
    public AudioOutput? AudioOutput { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the save and the game's other files are written.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>Hands a checked address to the system's browser or mail program.</summary>
    public Action<Uri>? LinkOpener { get; init; }
}
