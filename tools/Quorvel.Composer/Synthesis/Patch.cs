namespace Quorvel.Composer.Synthesis;

/// <summary>The settings of one layer of an instrument. Times are in seconds; decays and releases are time constants.</summary>
public sealed record Patch
{
    /// <summary>The layer's peak, relative to the instrument's other layers.</summary>
    public double Gain { get; set; } = 1;

    public Wave Wave { get; set; }

    /// <summary>The share of its cycle that a pulse is high.</summary>
    public double Width { get; set; } = 0.5;

    /// <summary>The frequency of the FM modulator, as a multiple of the note's.</summary>
    public double Ratio { get; set; } = 1;

    /// <summary>The depth of FM, or the strength of an organ's upper drawbars. It follows the tone envelope.</summary>
    public double Index { get; set; } = 1;

    /// <summary>How many oscillators play each note, spread across the stereo field.</summary>
    public int Unison { get; set; } = 1;

    /// <summary>How far the outermost oscillators are out of tune, in cents.</summary>
    public double Detune { get; set; }

    /// <summary>The level of a sine at the note's pitch that bypasses the filter.</summary>
    public double Body { get; set; }

    /// <summary>A frequency to play whatever the note is, for drums.</summary>
    public double Hz { get; set; }

    /// <summary>Semitones added to the note.</summary>
    public double Shift { get; set; }

    /// <summary>The semitones that the note starts off its pitch, settling over <see cref="BendTime"/>.</summary>
    public double Bend { get; set; }

    public double BendTime { get; set; } = 0.03;

    /// <summary>The semitones that the pitch travels over the note's length.</summary>
    public double Rise { get; set; }

    /// <summary>The depth, in semitones, of a vibrato that sets in as the note is held.</summary>
    public double Vibrato { get; set; }

    /// <summary>The depth of a wobble in volume, from 0 to 1.</summary>
    public double Tremolo { get; set; }

    /// <summary>The frequency of vibrato and tremolo.</summary>
    public double Rate { get; set; } = 5.5;

    public FilterKind Filter { get; set; }

    public double Cutoff { get; set; } = 1000;

    /// <summary>From 0 to 1, where the filter rings on its own.</summary>
    public double Resonance { get; set; } = 0.2;

    /// <summary>The octaves that the tone envelope opens the filter; accents open it further.</summary>
    public double Envelope { get; set; }

    public double ToneAttack { get; set; }

    public double ToneDecay { get; set; } = 0.15;

    /// <summary>The octaves that the cutoff travels over the note's length.</summary>
    public double Open { get; set; }

    /// <summary>The octaves that the cutoff climbs and falls again in the course of the part: a hand on the knob.</summary>
    public double Sweep { get; set; }

    /// <summary>Syllables for the vowel filter, such as <c>oa,i,eu</c>: each note glides through the next one.</summary>
    public string Vowels { get; set; } = "a";

    public double Attack { get; set; } = 0.002;

    public double Hold { get; set; }

    public double Decay { get; set; } = 0.2;

    public double Sustain { get; set; }

    public double Release { get; set; } = 0.02;

    /// <summary>How long every note is held, whatever its written length.</summary>
    public double Length { get; set; }

    /// <summary>How many short slaps come before the sound proper, as in a hand clap.</summary>
    public int Slaps { get; set; }

    /// <summary>Saturation after the filter; 1 is warm and 5 is rude.</summary>
    public double Drive { get; set; }
}
