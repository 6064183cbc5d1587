/*
 * Runs the input through three band-passes in parallel and sums them at set levels. Tune glides
 * each band's centre between the formants of the syllable's first and last letters, and has to run
 * before Process can give any sound.
 */
namespace Quorvel.Composer.Synthesis;

/// <summary>The resonances of a mouth that moves from a syllable's first vowel to its last. A cutoff of 1000 is a middling voice.</summary>
public sealed class VowelFilter(string syllable) : VoiceFilter
{
    private static readonly double[] Levels = [1, 0.9, 0.6];

    private readonly double[] _from = Formants(syllable[0]);
    private readonly double[] _to = Formants(syllable[^1]);
    private readonly StateVariableFilter[] _bands = [new(FilterKind.Band, 0.86), new(FilterKind.Band, 0.93), new(FilterKind.Band, 0.95)];

    public override void Tune(double cutoff, double progress)
    {
        for (var i = 0; i < _bands.Length; i++)
        {
            // The square root moves the mouth early: a quarter of the way through the note, the
            // glide is half done.
            _bands[i].Tune(double.Lerp(_from[i], _to[i], Math.Sqrt(progress)) * cutoff / 1000, progress);
        }
    }

    public override double Process(double input)
    {
        var sum = 0.0;
        for (var i = 0; i < _bands.Length; i++)
        {
            sum += Levels[i] * _bands[i].Process(input);
        }

        return 2 * sum;
    }

    /// <summary>
    /// A letter other than these five throws as the filter is constructed, before any sound is
    /// made.
    /// </summary>
    private static double[] Formants(char vowel) => vowel switch
    {
        'a' => [820, 1220, 2850],
        'e' => [520, 2000, 2800],
        'i' => [350, 2500, 3200],
        'o' => [500, 850, 2830],
        'u' => [360, 720, 2600],
        _ => throw new ScoreException($"\"{vowel}\" is not a vowel."),
    };
}
