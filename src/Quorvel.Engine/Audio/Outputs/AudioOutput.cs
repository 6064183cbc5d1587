namespace Quorvel.Engine.Audio;

/// <summary>Where the mix goes, and so what drives the music clock.</summary>
public abstract class AudioOutput
{
    private protected AudioOutput(bool renders) => (Mixer, EffectsMixer) = renders ? (new Mixer(), new Mixer()) : (null, null);

    /// <summary>None when nobody listens: then nothing is decoded or mixed, and only the clock runs.</summary>
    internal Mixer? Mixer { get; }

    /// <summary>
    /// Sound effects, mixed apart from the music: they start as soon as they are asked for, so on a device they take a path of
    /// their own that keeps only a short buffer, and do not wait behind the music's headroom.
    /// </summary>
    internal Mixer? EffectsMixer { get; }

    /// <summary>The timeline sample that the loudspeaker plays at a moment. Asked once a frame.</summary>
    /// <param name="frameSeconds">The frame's step.</param>
    /// <param name="shownAt">When the frame will be on screen, on the clock of the device's timestamps; none on virtual time.</param>
    internal abstract long ReadHeardSample(double frameSeconds, double? shownAt);
}
