namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>Bit reversal, which both the codebooks' codes and the transform's reordering need.</summary>
internal static class BitOrder
{
    /// <summary>The 32 bits in the opposite order.</summary>
    public static uint Reverse(uint value)
    {
        value = ((value >> 1) & 0x55555555) | ((value & 0x55555555) << 1);
        value = ((value >> 2) & 0x33333333) | ((value & 0x33333333) << 2);
        value = ((value >> 4) & 0x0F0F0F0F) | ((value & 0x0F0F0F0F) << 4);
        value = ((value >> 8) & 0x00FF00FF) | ((value & 0x00FF00FF) << 8);
        return (value >> 16) | (value << 16);
    }
}
