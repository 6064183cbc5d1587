namespace Quorvel.Game.Gig;

/// <summary>The places in a part where a marker can go: one slot to a beat, or two.</summary>
public sealed class BeatGrid
{
    private const int BeatsInPart = 16;

    private readonly int[] _samples;

    /// <param name="beats">The start sample of every beat of a part.</param>
    /// <param name="halfBeats">Whether there is a slot between each two beats as well.</param>
    public BeatGrid(IReadOnlyList<int> beats, bool halfBeats)
    {
        SlotsPerBeat = halfBeats ? 2 : 1;
        _samples = halfBeats ? [.. beats.SelectMany(beat => new[] { beat, beat + (beats[1] / 2) })] : [.. beats];
    }

    public int SlotsPerBeat { get; }

    public int Count => _samples.Length;

    public int this[int slot] => _samples[slot];

    /// <summary>Where a mix's markers begin: on a bar at least a bar away, and never within an intro.</summary>
    public GridSlot FirstOfMix(int beat, bool isIntro) =>
        isIntro ? AtBeat(BeatsInPart + BeatsInRow) : AtBeat(((Math.Min(beat, BeatsInPart - 1) / BeatsInRow) + 2) * BeatsInRow);

    /// <summary>Where a new cross goes: on the next bar that is more than two beats away.</summary>
    public GridSlot NextCross(int beat) => AtBeat(beat > BeatsInPart ? BeatsInRow : (((beat + 2) / BeatsInRow) + 1) * BeatsInRow);

    /// <summary>The slot after this one, which after a part's last is the next part's first.</summary>
    public GridSlot After(GridSlot slot) =>
        slot.Index + 1 < Count ? slot with { Index = slot.Index + 1 } : new GridSlot(0, slot.PartsAhead + 1);

    private GridSlot AtBeat(int beat) => new(beat % BeatsInPart * SlotsPerBeat, beat / BeatsInPart);
}
