namespace Quorvel.Engine.Audio;

/// <summary>Where the mix goes, and so what drives the music clock.</summary>
public abstract class AudioOutput
{
    private protected AudioOutput(bool renders) => Mixer = renders ? new Mixer() : null;

    /// <summary>None when nobody listens: then nothing is decoded or mixed, and only the clock runs.</summary>
    internal Mixer? Mixer { get; }

    /// <summary>The timeline sample that the loudspeaker plays now. Asked once a frame.</summary>
    internal abstract long ReadHeardSample(double frameSeconds);
}
