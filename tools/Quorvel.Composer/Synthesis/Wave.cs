namespace Quorvel.Composer.Synthesis;

/// <summary>The waveforms that a voice can start from.</summary>
public enum Wave
{
    Sine,
    Saw,
    Pulse,

    /// <summary>A sine whose phase is bent by another: electric pianos, bells, mallets.</summary>
    Fm,

    Organ,
    String,

    /// <summary>Six square waves at clashing pitches, the stuff of cymbals.</summary>
    Metal,

    Noise,
}
