namespace Quorvel.Engine.Audio;

/// <summary>The stage's sound: the music clock, and the way to the mixer.</summary>
public sealed class AudioEngine(AudioOutput output)
{
    public const int SampleRate = 44100;

    /// <summary>
    /// How far the music clock runs ahead of the loudspeaker. The game sees up to a frame late that a part has ended; thanks to the
    /// lead the mixer has not reached that sample yet, and joins the next part to it without a gap.
    /// </summary>
    public const int LeadSamples = SampleRate / 10;

    public static AudioEngine Current => Stage.Current.Audio;

    /// <summary>
    /// The music clock, in samples: what the loudspeaker plays at the moment this frame is on screen, plus the lead. It is read once
    /// a frame, ignores the time scale and never runs backwards.
    /// </summary>
    public long Clock { get; private set; } = LeadSamples;

    /// <summary>The music clock at a moment near this frame's <see cref="Time.ShownAt"/>, such as that of a stamped press.</summary>
    public long ClockAt(double timestamp) => Clock + (long)Math.Round((timestamp - Time.ShownAt) * SampleRate);

    /// <summary>The storage of decoded clips, lent out and taken back.</summary>
    internal SamplePool Samples { get; } = new(command => output.Mixer?.Commands.Write(command));

    /// <summary>Whether anyone listens. If not, clips need no decoding.</summary>
    internal bool Renders => output.Mixer is not null;

    /// <summary>
    /// Keeps <paramref name="count"/> blocks for clips of up to <paramref name="sampleCount"/> samples that will be decoded while
    /// the game runs, so that decoding them makes no garbage; until the next reservation, or one of 0.
    /// </summary>
    public void ReserveDecoding(int sampleCount, int count)
    {
        if (Renders)
        {
            Samples.Reserve(sampleCount, count);
        }
    }

    /// <param name="frameSeconds">The frame's step.</param>
    /// <param name="shownAt">When the frame will be on screen; by default the last frame's moment plus the step.</param>
    internal void Step(double frameSeconds, double? shownAt = null)
    {
        output.Mixer?.Commands.Flush();
        Clock = Math.Max(Clock, output.ReadHeardSample(frameSeconds, shownAt) + LeadSamples);
    }

    internal void Send(in MixerCommand command) => output.Mixer?.Commands.Write(command);
}
