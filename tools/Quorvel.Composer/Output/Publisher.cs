/*
 * Takes a score through rendering and encoding to files: a sound gives one clip, a record one for
 * each part in a folder of its own. The instance holds nothing but the content folder, so several
 * scores can be published at once.
 */
using System.Text.Json;

namespace Quorvel.Composer.Output;

/// <summary>Renders scores into the game's content folder, each clip with its beat map if it needs one.</summary>
public sealed class Publisher(string contentFolder)
{
    /// <summary>
    /// The newline is fixed because the default follows the platform, and the same score would give
    /// different files.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, NewLine = "\n" };

    public void Publish(Score score)
    {
        if (!score.IsRecord)
        {
            Write(score, Part.Main, Path.Combine(contentFolder, "sounds", $"{score.Name}.ogg"));
            return;
        }

        foreach (var part in Enum.GetValues<Part>())
        {
            // The file names come from the enum, so renaming a Part renames the clip.
            Write(score, part, Path.Combine(contentFolder, "music", score.Name, $"{part.ToString().ToLowerInvariant()}.ogg"));
        }
    }

    private static void Write(Score score, Part part, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        OggEncoder.Write(new Mixdown(score, part).Render(), path);
        if (score.Mapped)
        {
            File.WriteAllText(Path.ChangeExtension(path, ".beats.json"), BeatMap(score, Path.GetFileName(path)) + "\n");
        }

        Console.WriteLine(path);
    }

    private static string BeatMap(Score score, string clip)
    {
        // A beat starts on an even step, so swing never moves it. At tempo 125 the beats lie 0.48
        // s apart, and 64 steps give 16 of them.
        var beats = Enumerable.Range(0, score.Steps / Pattern.StepsPerBeat).Select(beat => score.SampleAt(beat * Pattern.StepsPerBeat));
        var map = new
        {
            clip,
            sampleRate = Clip.SampleRate,
            sampleCount = score.SampleCount,
            beatsPerMinute = score.Tempo,
            tracks = new { TempoTrack = beats },
        };
        return JsonSerializer.Serialize(map, Json);
    }
}
