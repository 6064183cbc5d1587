namespace Quorvel.Composer.Synthesis;

/// <summary>A filter that can be retuned while it sounds.</summary>
public abstract class VoiceFilter
{
    public static VoiceFilter? For(Patch patch, Note note)
    {
        var syllables = patch.Vowels.Split(',');
        return patch.Filter switch
        {
            FilterKind.None => null,
            FilterKind.Ladder => new LadderFilter(patch.Resonance),
            FilterKind.Vowel => new VowelFilter(syllables[note.Ordinal % syllables.Length]),
            _ => new StateVariableFilter(patch.Filter, patch.Resonance),
        };
    }

    /// <param name="cutoff">In hertz.</param>
    /// <param name="progress">How much of the note has passed, from 0 to 1.</param>
    public abstract void Tune(double cutoff, double progress);

    public abstract double Process(double input);

    /// <summary>The integrator gain that puts a digital filter's cutoff where its analogue model has it.</summary>
    protected static double Warp(double cutoff) => Math.Tan(Math.PI * Math.Clamp(cutoff, 20, 18000) / Clip.SampleRate);
}
