namespace Quorvel.Engine.Audio;

/// <summary>Where the mix goes, and so what drives the music clock.</summary>
public abstract class AudioOutput
{
    private protected AudioOutput(bool renders) => Mixer = renders ? new Mixer() : null;

    /// <summary>None when nobody listens: then nothing is decoded or mixed, and only the clock runs.</summary>
    internal Mixer? Mixer { get; }

    /// <summary>The timeline sample that the loudspeaker plays at a moment. Asked once a frame.</summary>
    /// <param name="frameSeconds">The frame's step.</param>
    /// <param name="shownAt">When the frame will be on screen, on the clock of the device's timestamps; none on virtual time.</param>
    internal abstract long ReadHeardSample(double frameSeconds, double? shownAt);
}
