/*
 * Renders one note of one patch, sample by sample. AddTo runs the loop: on every eighth sample,
 * starting with the first, Retune sets the pitch step, tone level and filter cutoffs; NextSample
 * then sums and shapes the oscillators, and Amplitude scales the result. Oscillator phases, filter
 * states and the gliding pitch carry over between samples, so a Voice is good for one AddTo call.
 */
namespace Quorvel.Composer.Synthesis;

/// <summary>One note on one layer of an instrument: oscillators, then filter, saturation and envelope.</summary>
public sealed class Voice
{
    private const int SamplesPerRetune = 8;
    private const double SlideSeconds = 0.028;
    private const double SlapSeconds = 0.0095;
    private const double ReleasesToSilence = 7;

    private readonly Patch _patch;
    private readonly Note _note;
    private readonly double _heldSeconds;
    private readonly (Oscillator Oscillator, double Tuning, Stereo Place)[] _unison;
    private readonly VoiceFilter? _leftFilter;
    private readonly VoiceFilter? _rightFilter;
    private double _pitch;
    private double _step;
    private double _tone;
    private double _cycles;

    public Voice(Patch patch, Note note, Random random)
    {
        _patch = patch;
        _note = note;
        _pitch = note.Pitch;
        _heldSeconds = patch.Length > 0 ? patch.Length : Clip.Seconds(note.Length);
        _leftFilter = VoiceFilter.For(patch, note);
        // Each side needs its own filter because a filter remembers past samples; a lone
        // oscillator gets by with one.
        _rightFilter = patch.Unison > 1 ? VoiceFilter.For(patch, note) : null;
        _unison = new (Oscillator, double, Stereo)[patch.Unison];
        for (var i = 0; i < patch.Unison; i++)
        {
            // Neighbours in tuning go to opposite sides, so that neither ear is sharp or flat.
            var offset = patch.Unison == 1 ? 0 : 2.0 * i / (patch.Unison - 1) - 1;
            var side = Math.Min(i, patch.Unison - 1 - i) % 2 == 0 ? 1 : -1;
            // With four oscillators the offsets are -1, -1/3, 1/3 and 1, and the places -0.7,
            // 0.23, -0.23 and 0.7.
            var place = Stereo.Panned(0.7 * side * offset);
            _unison[i] = (new Oscillator(patch, random), Math.Pow(2, offset * patch.Detune / 1200), place * (1 / Math.Sqrt(patch.Unison)));
        }
    }

    public void AddTo(Clip clip)
    {
        var place = Stereo.Panned(_note.Pan) * _note.Velocity;
        // Seven release constants take the level below 0.001 of what it was, so the note can stop
        // there without a click.
        var length = Clip.Samples(_heldSeconds + ReleasesToSilence * _patch.Release);
        // Set once, from where the note starts in the clip: zero at either end and greatest about
        // two thirds of the way through.
        var sweep = _patch.Sweep * Math.Pow(Math.Sin(Math.PI * Math.Pow((double)_note.Start / clip.Length % 1, 1.7)), 2);
        for (var age = 0; age < length; age++)
        {
            if (age % SamplesPerRetune == 0)
            {
                Retune(age, sweep);
            }

            clip.Add(_note.Start + age, NextSample() * place * Amplitude(Clip.Seconds(age)));
        }
    }

    private void Retune(int age, double sweep)
    {
        var time = Clip.Seconds(age);
        var progress = Math.Min(1, time / _heldSeconds);
        var target = _note.Pitch;
        foreach (var (offset, pitch) in _note.Slides)
        {
            target = offset <= age ? pitch : target;
        }

        // Closes part of the remaining distance at each retune, which makes a slide a glide with a
        // time constant of about 28 ms.
        _pitch += (target - _pitch) * Clip.Seconds(SamplesPerRetune) / SlideSeconds;
        var vibrato = _patch.Vibrato * Math.Min(1, time / 0.3) * Math.Sin(Math.Tau * _patch.Rate * time);
        var semitones = _patch.Shift + _patch.Bend * Math.Exp(-time / _patch.BendTime) + _patch.Rise * progress + vibrato;
        _step = (_patch.Hz > 0 ? _patch.Hz : Pitch.Frequency(_pitch)) * Math.Pow(2, semitones / 12) / Clip.SampleRate;

        // With a tone attack of zero the first branch is not taken, so nothing is divided by zero.
        _tone = time < _patch.ToneAttack ? time / _patch.ToneAttack : Math.Exp((_patch.ToneAttack - time) / _patch.ToneDecay);
        _tone *= _note.Velocity;
        var cutoff = _patch.Cutoff * Math.Pow(2, _patch.Envelope * _tone + _patch.Open * progress + sweep);
        _leftFilter?.Tune(cutoff, progress);
        _rightFilter?.Tune(cutoff, progress);
    }

    private Stereo NextSample()
    {
        var raw = default(Stereo);
        foreach (var (oscillator, tuning, place) in _unison)
        {
            raw += place * oscillator.Next(_step * tuning, _tone);
        }

        var body = _patch.Body == 0 ? 0 : _patch.Body * Math.Sin(Math.Tau * _cycles);
        _cycles += _step;
        var left = Shape(raw.Left, _leftFilter);
        var right = _patch.Unison > 1 ? Shape(raw.Right, _rightFilter) : left;
        // Joining here keeps the body sine clear of both filter and saturation.
        return new Stereo(left + body, right + body);
    }

    private double Shape(double sample, VoiceFilter? filter)
    {
        var filtered = filter?.Process(sample) ?? sample;
        return _patch.Drive > 0 ? Math.Tanh(_patch.Drive * filtered) : filtered;
    }

    private double Amplitude(double time)
    {
        var slapping = _patch.Slaps * SlapSeconds;
        if (time < slapping)
        {
            // Each slap restarts at full level and fades with a 3 ms constant; three of them last
            // 28.5 ms.
            return Math.Exp(-(time % SlapSeconds) / 0.003);
        }

        var decaying = Math.Max(0, time - slapping - _patch.Attack - _patch.Hold);
        var attack = Math.Min(1, time / _patch.Attack);
        var level = attack * attack * double.Lerp(_patch.Sustain, 1, Math.Exp(-decaying / _patch.Decay));
        // Multiplies whatever level the decay has reached, so a note let go early fades without a
        // jump.
        var release = time > _heldSeconds ? Math.Exp((_heldSeconds - time) / _patch.Release) : 1;
        var tremolo = _patch.Tremolo == 0 ? 1 : 1 - _patch.Tremolo * Math.Pow(Math.Sin(Math.PI * _patch.Rate * time), 2);
        return level * release * tremolo;
    }
}
