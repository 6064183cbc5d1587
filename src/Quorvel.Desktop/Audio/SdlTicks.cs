using static SDL.SDL3;

namespace Quorvel.Desktop.Audio;

/// <summary>SDL's tick count in nanoseconds: the clock that it stamps events with, and so the one that frames are timed on.</summary>
public sealed class SdlTicks : TimeProvider
{
    public static readonly SdlTicks Instance = new();

    public override long TimestampFrequency => 1_000_000_000;

    /// <summary>The same moment in seconds.</summary>
    public static double Seconds => SDL_GetTicksNS() / 1e9;

    public override long GetTimestamp() => (long)SDL_GetTicksNS();
}
