namespace Quorvel.Engine.Audio;

/// <summary>A stereo sample at sixteen bits a side. Decoded sound is most of what the game keeps in memory, and this halves it.</summary>
internal readonly record struct PackedSample(short Left, short Right)
{
    public const int FullScale = 1 << 15;

    public static PackedSample From(Vector2 sample) => new(Pack(sample.X), Pack(sample.Y));

    public Vector2 ToVector() => new Vector2(Left, Right) / FullScale;

    private static short Pack(float level) => (short)Math.Clamp((int)MathF.Round(level * FullScale), short.MinValue, short.MaxValue);
}
