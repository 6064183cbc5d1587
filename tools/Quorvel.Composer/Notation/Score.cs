namespace Quorvel.Composer.Notation;

/// <summary>A record or a sound. The settings' defaults are those of a record.</summary>
public sealed class Score(string name, bool isRecord)
{
    public string Name => name;

    public bool IsRecord { get; } = isRecord;

    public List<Track> Tracks { get; } = [];

    public Harmony Harmony { get; internal set; } = Harmony.Home;

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 125;

    /// <summary>The length in sixteenths.</summary>
    public int Steps { get; set; } = 64;

    /// <summary>Where every second sixteenth falls within its eighth, in percent: 50 is straight, 66 a triplet.</summary>
    public double Swing { get; set; } = 50;

    /// <summary>Whether patterns repeat and tails wrap round to the start.</summary>
    public bool Loops { get; set; } = isRecord;

    /// <summary>Whether the game follows its beats, and so needs a beat map.</summary>
    public bool Mapped { get; set; } = isRecord;

    /// <summary>The loudness of the main part, in dB below full scale.</summary>
    public double Loudness { get; set; } = -13.5;

    /// <summary>The seconds that the reverb takes to die away.</summary>
    public double Room { get; set; } = 1.8;

    public double SamplesPerStep => Clip.SampleRate * 60 / Tempo / Pattern.StepsPerBeat;

    public int SampleCount => (int)Math.Round(Steps * SamplesPerStep);

    public int SampleAt(int step) => (int)Math.Round((step + step % 2 * (Swing - 50) / 50) * SamplesPerStep);
}
