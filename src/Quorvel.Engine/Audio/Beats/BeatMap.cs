/*
 * Turns a JSON description of a clip and its event tracks into an object that the beat dispatcher
 * can walk. Load deserializes into the private Stored record, has Check test the values and only
 * then builds the map, so a loaded map's tracks are already in rising order. The dispatcher relies
 * on that order, since it stops scanning a track at the first event past its range.
 */
using System.Text.Json;

namespace Quorvel.Engine.Audio;

/// <summary>A clip with its tempo and its tracks of timed events.</summary>
public sealed class BeatMap(AudioClip clip, double beatsPerMinute, IReadOnlyList<BeatTrack> tracks)
{
    /// <summary>
    /// With these two flags a missing or null property fails as a JsonException, which Load wraps.
    /// They do not reach the values inside a dictionary.
    /// </summary>
    private static readonly JsonSerializerOptions FileFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public AudioClip Clip => clip;

    public IReadOnlyList<BeatTrack> Tracks => tracks;

    public int SampleRate => clip.SampleRate;

    /// <summary>
    /// Reads a ".beats.json" file, leaving its clip unopened. A fault is an <see cref="InvalidDataException"/> that names it.
    /// </summary>
    public static BeatMap Load(string path)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(path), FileFormat) ?? throw new JsonException("It is empty.");
            // The clip's path is taken relative to the map's own folder, not the working
            // directory.
            var clipPath = Path.Combine(Path.GetDirectoryName(path) ?? "", stored.Clip);
            Check(stored, clipPath);
            return new BeatMap(
                new AudioClip(clipPath, stored.SampleCount, stored.SampleRate),
                stored.BeatsPerMinute,
                [.. stored.Tracks.Select(track => new BeatTrack(track.Key, track.Value))]);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The beat map {path} cannot be used. {error.Message}", error);
        }
    }

    /// <summary>The number of beats, with its fraction, from the start of the clip to <paramref name="sample"/>.</summary>
    public double BeatTimeAt(int sample) => sample * beatsPerMinute / (60.0 * SampleRate);

    /// <summary>
    /// Throws JsonException so that the catch in Load adds the map's path.
    /// </summary>
    private static void Check(Stored stored, string clipPath)
    {
        if (!File.Exists(clipPath))
        {
            throw new JsonException($"Its clip {stored.Clip} is missing.");
        }

        if (stored.SampleRate <= 0 || stored.SampleCount <= 0 || stored.BeatsPerMinute <= 0)
        {
            throw new JsonException("sampleRate, sampleCount and beatsPerMinute must be above 0.");
        }

        foreach ((string id, int[]? samples) in stored.Tracks)
        {
            // A null track gets past the serializer, so it is tested first. Equal neighbours pass:
            // [0, 480, 480] is accepted, [480, 0] is not.
            if (samples is null || !samples.Order().SequenceEqual(samples)
                || samples.Any(start => start < 0 || start >= stored.SampleCount))
            {
                throw new JsonException($"The events of the track {id} must rise and lie within the clip.");
            }
        }
    }

    /// <summary>
    /// The ordered dictionary keeps the tracks in file order, which is the order they are announced
    /// in.
    /// </summary>
    private sealed record Stored(
        string Clip, int SampleRate, int SampleCount, double BeatsPerMinute, OrderedDictionary<string, int[]> Tracks);
}
