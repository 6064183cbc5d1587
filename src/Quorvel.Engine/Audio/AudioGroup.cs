namespace Quorvel.Engine.Audio;

/// <summary>A channel of the mixer: one gain over all the sources that play into it.</summary>
public sealed class AudioGroup
{
    /// <summary>The gain as the music's mixer has it.</summary>
    internal GainRamp Gain { get; } = new(1);

    /// <summary>The same gain in the effects' mixer, which runs on a timeline of its own.</summary>
    internal GainRamp EffectsGain { get; } = new(1);

    /// <summary>Moves the gain to <paramref name="gain"/> in a straight line, starting at once.</summary>
    public void FadeTo(float gain, float seconds)
    {
        foreach (var isEffect in (ReadOnlySpan<bool>)[false, true])
        {
            AudioEngine.Current.Send(
                new MixerCommand(MixerCommand.Verb.FadeGroup, MixerCommand.AtOnce)
                {
                    Group = isEffect ? EffectsGain : Gain,
                    Volume = gain,
                    FadeSamples = (int)(seconds * AudioEngine.SampleRate),
                },
                isEffect);
        }
    }
}
