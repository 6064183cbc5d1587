namespace Quorvel.Game.Gig;

/// <summary>
/// When a marker is due: the sample of its deck's heard timeline at which it crosses the hitting line, and how many samples make
/// one lane unit of its fall.
/// </summary>
public readonly record struct MarkerTiming(double Target, float SamplesPerUnit)
{
    /// <summary>The timing of a sample of the part that plays now, or of one as many parts after it.</summary>
    public static MarkerTiming InPart(double partStart, int sampleInPart, int partsAhead, int partLength, float samplesPerUnit) =>
        new(partStart + sampleInPart + ((double)partsAhead * partLength), samplesPerUnit);

    /// <summary>How far above the hitting line the marker is, in lane units, when its deck's heard time stands here.</summary>
    public float HeightAt(double heardTime) => (float)((Target - heardTime) / SamplesPerUnit);

    /// <summary>How many parts after the one that began at <paramref name="partStart"/> the marker is due.</summary>
    public int PartsAfter(double partStart, int partLength) => (int)Math.Floor((Target - partStart) / partLength);

    /// <summary>The sample within its own part at which the marker is due.</summary>
    public int SampleInPart(double partStart, int partLength) =>
        (int)(Target - partStart - ((double)PartsAfter(partStart, partLength) * partLength));

    /// <summary>The same place in a part on another deck, whose part began at <paramref name="toPartStart"/>.</summary>
    public MarkerTiming OnOtherDeck(double fromPartStart, double toPartStart) => this with { Target = Target - fromPartStart + toPartStart };

    /// <summary>Moves the target by whole beats, so that at this heard time the marker is as near as can be to a height.</summary>
    public MarkerTiming NearestBeatTo(float height, double heardTime, int beatLength)
    {
        var beats = Math.Round((height - HeightAt(heardTime)) * SamplesPerUnit / beatLength);
        return this with { Target = Target + (beats * beatLength) };
    }
}
