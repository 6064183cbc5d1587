namespace Quorvel.Engine.Audio;

/// <summary>A channel of the mixer: one gain over all the sources that play into it.</summary>
public sealed class AudioGroup
{
    internal GainRamp Gain { get; } = new(1);

    /// <summary>Moves the gain to <paramref name="gain"/> in a straight line, starting at once.</summary>
    public void FadeTo(float gain, float seconds) =>
        AudioEngine.Current.Send(new MixerCommand(MixerCommand.Verb.FadeGroup, MixerCommand.AtOnce)
        {
            Group = Gain,
            Volume = gain,
            FadeSamples = (int)(seconds * AudioEngine.SampleRate),
        });
}
