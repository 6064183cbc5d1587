namespace Quorvel.Composer.Mixing;

/// <summary>How a track is played and where it sits in the mix.</summary>
public sealed record Channel
{
    /// <summary>Whether a hit plays the whole current chord.</summary>
    public bool Chords { get; set; }

    /// <summary>The pitch that chords are voiced around.</summary>
    public int Register { get; set; } = 64;

    public double Transpose { get; set; }

    /// <summary>The share of its last step that a note is held for.</summary>
    public double Gate { get; set; } = 0.8;

    /// <summary>The seconds between the notes of a chord.</summary>
    public double Strum { get; set; }

    /// <summary>How many players play each note; with the four settings below they make a crowd.</summary>
    public int Players { get; set; } = 1;

    /// <summary>The most that a note comes late, in seconds.</summary>
    public double Loose { get; set; }

    /// <summary>The most that a note is off its pitch, in semitones.</summary>
    public double Scatter { get; set; }

    /// <summary>The largest share of its velocity that a note loses.</summary>
    public double Uneven { get; set; }

    /// <summary>The farthest that a note is panned.</summary>
    public double Wander { get; set; }

    /// <summary>The loudness that the track is brought to before the master, in dB, whatever its instrument.</summary>
    public double Level { get; set; } = -20;

    /// <summary>The dB added to the level in the intro and the outro.</summary>
    public double Sides { get; set; }

    /// <summary>Whether a low-pass opens over the intro and closes over the outro.</summary>
    public bool Veiled { get; set; }

    public double HighPass { get; set; } = 25;

    /// <summary>The high-pass in the intro and the outro, which leave the lowest octave to the record that they are mixed with.</summary>
    public double SidesHighPass { get; set; }

    public double LowPass { get; set; } = 17000;

    public double Pan { get; set; }

    /// <summary>The share of its volume that the track gives up to the kick on each beat.</summary>
    public double Duck { get; set; }

    public double Chorus { get; set; }

    public double Echo { get; set; }

    /// <summary>The time between echoes, in steps.</summary>
    public double EchoSteps { get; set; } = 3;

    public double Reverb { get; set; }
}
