namespace Quorvel.Composer.Notation;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
public static class Pitch
{
    private const int ConcertA = 69;

    public static int ClassOf(char letter) => "C.D.EF.G.A.B".IndexOf(letter);

    public static int Of(char letter, int octave) => 12 * (octave + 1) + ClassOf(letter);

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - ConcertA) / 12);
}
