namespace Quorvel.Game.Core;

/// <summary>The saved form of one record bag.</summary>
public sealed class BagData
{
    public const int SlotCount = 4;

    public const int EmptySlot = -1;

    /// <summary>The record id in each slot.</summary>
    public int[] Records { get; set; } = new int[SlotCount];
}
