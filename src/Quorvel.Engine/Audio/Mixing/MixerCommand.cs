namespace Quorvel.Engine.Audio;

/// <summary>One instruction from the main thread to the sound thread.</summary>
internal readonly record struct MixerCommand(MixerCommand.Verb Action, long Stamp)
{
    /// <summary>The stamp of a command that is carried out as soon as it arrives.</summary>
    public const long AtOnce = long.MinValue;

    public enum Verb
    {
        Start,
        Adjust,
        Stop,
        FadeGroup,

        /// <summary>Takes a released clip's samples out of play, so that they may be filled anew.</summary>
        HandBack,
    }

    /// <summary>When to carry it out: at its stamp, but never before an earlier command for the same voice.</summary>
    public long Due { get; init; } = Stamp;

    public Voice? Voice { get; init; }

    public AudioClip? Clip { get; init; }

    public GainRamp? Group { get; init; }

    public SampleBlock? Block { get; init; }

    /// <summary>The place in the clip at the stamp.</summary>
    public double Position { get; init; }

    /// <summary>Clip samples per output sample.</summary>
    public double Rate { get; init; }

    public float Volume { get; init; }

    public bool Loop { get; init; }

    public int FadeSamples { get; init; }
}
