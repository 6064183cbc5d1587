using Quorvel.Engine.Audio;

namespace Quorvel.Playtest;

/// <summary>The circumstances of a playtest. The same options give the same run.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public WindowUse Window { get; init; }

    public int WindowHeight { get; init; } = 960;

    /// <summary>Whether the window tells the game when it loses the focus or is minimised, which pauses a gig.</summary>
    public bool ReportsAway { get; init; }

    /// <summary>A data folder to use and leave behind; by default an empty one that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public DateTimeOffset StartsAt { get; init; } = new(2026, 6, 3, 18, 0, 0, TimeSpan.Zero);

    /// <summary>Makes the loudspeaker of each start; by default a silent one on virtual time.</summary>
    public Func<AudioOutput>? Loudspeaker { get; init; }

    /// <summary>A server to play against; empty for the backend in the process, whatever the environment says.</summary>
    public string Backend { get; init; } = "";

    /// <summary>Swaps some of the outside services at each start.</summary>
    public Func<OnlineServices, OnlineServices>? Services { get; init; }

    public bool PrintLog { get; init; }
}
