namespace Quorvel.Playtest;

/// <summary>
/// Finds when the beats of markers are heard in a recording: where the music of the marker's part, from the marker's sample on,
/// matches what was recorded near the moment that the game foresaw.
/// </summary>
public sealed class MarkerBeats
{
    private const int Template = 2048;

    // How far from the foreseen moment a beat is looked for: well within half a beat, so that it cannot be taken for the next.
    private const double Reach = 0.1;

    private readonly Dictionary<string, float[]> _parts = [];
    private readonly List<(string Part, int Sample, double Foreseen)> _due = [];

    /// <summary>Notes a beat to look for: a sample of a part's music file, heard at about this moment of the wall clock.</summary>
    public void Expect(string partFile, int sample, double foreseen)
    {
        if (!_parts.ContainsKey(partFile))
        {
            _parts[partFile] = SoundCheckBeats.Decode(partFile);
        }

        _due.Add((partFile, sample, foreseen));
    }

    /// <returns>The moments of the beats that were found, by the stamps of the sound's packets, each with the one foreseen.</returns>
    public List<(double Heard, double Foreseen)> Find(Taken taken)
    {
        var heard = SoundCheckBeats.Mono(taken.Sound);
        var beats = new List<(double, double)>();
        foreach (var (part, sample, foreseen) in _due)
        {
            var music = _parts[part];
            if (sample + Template > music.Length || taken.SampleAt(foreseen - Reach) is not { } from || taken.SampleAt(foreseen + Reach) is not { } to)
            {
                continue;
            }

            var (best, score) = SoundCheckBeats.BestMatch(heard, music.AsSpan(sample, Template), (int)from, (int)to, 1);

            // The other deck and the effects play over the music, so the match is looser than the sound check's.
            if (score > 0.5)
            {
                beats.Add((taken.TimeOfSample(best), foreseen));
            }
        }

        return beats;
    }
}
