namespace Quorvel.Engine.Audio;

/// <summary>Storage for the decoded samples of one clip at a time, lent out and taken back by the <see cref="SamplePool"/>.</summary>
internal sealed class SampleBlock(PackedSample[] samples)
{
    private volatile bool _handedBack;

    public SampleBlock(int capacity)
        : this(new PackedSample[capacity])
    {
    }

    public PackedSample[] Samples { get; } = samples;

    public int Capacity => Samples.Length;

    /// <summary>Whether no voice can read the block any longer, so that it may be filled anew.</summary>
    public bool IsHandedBack => _handedBack;

    /// <summary>Called with the block out of every clip's reach, by the only thread that may still be reading it.</summary>
    public void HandBack() => _handedBack = true;

    /// <summary>Marks the block as lent to a clip that the mixer may read.</summary>
    public void Lend() => _handedBack = false;
}
