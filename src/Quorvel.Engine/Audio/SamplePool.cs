namespace Quorvel.Engine.Audio;

/// <summary>
/// Keeps the storage of released clips for the next ones to be decoded, so that dropping records on the decks all gig long makes no
/// garbage for the collector, whose every pass halts the sound thread. Used on the main thread only.
/// </summary>
/// <remarks>
/// A released block may still be read by the mixer, a little behind: it goes back through the mixer's queue, and is filled anew only
/// once the sound thread has taken it out of play. The pool keeps what was reserved and at most <see cref="SpareBeyondReserve"/>
/// blocks more; between scenes it lets go of all but the reserve.
/// </remarks>
internal sealed class SamplePool(Action<MixerCommand> send)
{
    /// <summary>Room for an ambience or two, which come and go between the music.</summary>
    public const int SpareBeyondReserve = 2;

    // A block a quarter larger than a clip still saves a fresh one; more than that would hold memory that nothing plays.
    private const int MostWasteInQuarters = 5;

    private readonly List<SampleBlock> _spare = [];
    private (int Capacity, int Count) _reserve;

    /// <summary>The blocks waiting for a clip, some of them perhaps still in the mixer's hands.</summary>
    public int SpareCount => _spare.Count;

    /// <summary>How many blocks were made since the pool began: once a gig runs, this stands still.</summary>
    public int BlocksMade { get; private set; }

    /// <summary>A block of at least <paramref name="sampleCount"/> samples, to be filled at once.</summary>
    public SampleBlock Rent(int sampleCount)
    {
        var best = -1;
        for (var i = 0; i < _spare.Count; i++)
        {
            if (_spare[i].IsHandedBack && Fits(_spare[i], sampleCount) && (best < 0 || _spare[i].Capacity < _spare[best].Capacity))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            BlocksMade++;
            return new SampleBlock(sampleCount);
        }

        var block = _spare[best];
        _spare.RemoveAt(best);
        block.Lend();
        return block;
    }

    /// <summary>Takes back a block that no clip holds any longer.</summary>
    /// <param name="block">The block.</param>
    /// <param name="wasPlayable">Whether a clip offered it to the mixer, which may still be reading it.</param>
    public void Return(SampleBlock block, bool wasPlayable)
    {
        if (wasPlayable)
        {
            send(new MixerCommand(MixerCommand.Verb.HandBack, MixerCommand.AtOnce) { Block = block });
        }
        else
        {
            block.HandBack();
        }

        _spare.Add(block);
        Trim(_reserve.Count + SpareBeyondReserve);
    }

    /// <summary>
    /// Has <paramref name="count"/> blocks of <paramref name="capacity"/> samples ready, and keeps them between scenes, for music that
    /// will be decoded while it plays. A new reservation replaces the last; a count of 0 ends it.
    /// </summary>
    public void Reserve(int capacity, int count)
    {
        _reserve = (capacity, count);
        for (var reserved = CountReserved(); reserved < count; reserved++)
        {
            var block = new SampleBlock(capacity);
            BlocksMade++;
            block.HandBack();
            _spare.Add(block);
        }
    }

    /// <summary>Lets go of every block beyond the reserve, to the collector. It may take one that the mixer still reads: it is safe.</summary>
    public void ReleaseUnreserved() => Trim(_reserve.Count);

    private static bool Fits(SampleBlock block, int sampleCount) =>
        block.Capacity >= sampleCount && (long)block.Capacity * 4 <= (long)sampleCount * MostWasteInQuarters;

    private bool IsReserved(SampleBlock block) => _reserve.Count > 0 && Fits(block, _reserve.Capacity);

    private int CountReserved()
    {
        var count = 0;
        foreach (var block in _spare)
        {
            count += IsReserved(block) ? 1 : 0;
        }

        return count;
    }

    private void Trim(int keep)
    {
        var reserved = CountReserved();
        for (var i = 0; _spare.Count > keep && i < _spare.Count;)
        {
            // The oldest go first, but not those that the reserve counts on.
            var isReserved = IsReserved(_spare[i]);
            if (isReserved && reserved <= _reserve.Count)
            {
                i++;
                continue;
            }

            reserved -= isReserved ? 1 : 0;
            _spare.RemoveAt(i);
        }
    }
}
