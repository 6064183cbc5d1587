/*
 * Builds a score line by line: an indented line is a pattern of the last track, and any other is a
 * setting, the harmony or a new track. Lines take effect at once, so their order matters:
 * ReadPattern uses the length and looping that the score has at that moment, and a later set line
 * does not refit patterns already read.
 */
namespace Quorvel.Composer.Notation;

/// <summary>Turns the text of a score into a <see cref="Score"/>.</summary>
public sealed class ScoreReader(Presets presets)
{
    public Score Read(string name, string text, bool isRecord)
    {
        var score = new Score(name, isRecord);
        Line.ReadEach($"{name}.txt", text, line => ReadLine(score, line));
        // A fill is enough to pass, since it creates the main part. This check runs outside
        // ReadEach and so has to name the file itself.
        if (!score.Tracks.Any(track => track.Patterns.ContainsKey(Part.Main)))
        {
            throw new ScoreException($"{name}.txt: Nothing plays.");
        }

        return score;
    }

    private void ReadLine(Score score, Line line)
    {
        if (line.IsIndented)
        {
            ReadPattern(score, score.Tracks.LastOrDefault() ?? throw new ScoreException("A pattern needs a track above it."), line);
        }
        else if (line.Keyword == "set")
        {
            Settings.Apply(line.Words[1..], score);
        }
        else if (line.Keyword == "harmony")
        {
            score.Harmony = new Harmony(line.Rest);
        }
        else
        {
            score.Tracks.Add(ReadTrack(line));
        }
    }

    private Track ReadTrack(Line line)
    {
        if (line.Words is not [var role, var instrument, .. var settings])
        {
            throw new ScoreException("A track needs a role and an instrument.");
        }

        var track = new Track(role, presets.Instrument(instrument), presets.Role(role));
        // A name that the channel does not have is looked for in the first layer; further layers
        // keep their preset values.
        Settings.Apply(settings, track.Channel, track.Layers[0]);
        return track;
    }

    private static void ReadPattern(Score score, Track track, Line line)
    {
        var steps = Pattern.Parse(line.Rest);
        if (steps.Length > score.Steps)
        {
            throw new ScoreException($"{steps.Length} steps do not fit into {score.Steps}.");
        }

        if (line.Keyword == "fill")
        {
            var main = track.Patterns.GetValueOrDefault(Part.Main, []);
            // Pads a short or missing main part with default steps, which are rests because Rest
            // is the first StepKind.
            Array.Resize(ref main, score.Steps);
            // Overwrites the end of the part: 8 steps in a score of 64 land on 56 to 63. A main
            // line read after the fill would replace it.
            steps.CopyTo(main, score.Steps - steps.Length);
            track.Patterns[Part.Main] = main;
            return;
        }

        foreach (var part in line.Keyword.Split('+').SelectMany(PartsNamed))
        {
            // A looping part is filled out here, so its length must divide the score's; a one-shot
            // keeps its steps as written.
            track.Patterns[part] = score.Loops ? Pattern.Repeat(steps, score.Steps) : steps;
        }
    }

    private static Part[] PartsNamed(string name) => name switch
    {
        "intro" => [Part.Intro],
        "main" or "play" => [Part.Main],
        "outro" => [Part.Outro],
        "sides" => [Part.Intro, Part.Outro],
        "all" => [Part.Intro, Part.Main, Part.Outro],
        _ => throw new ScoreException($"There is no part \"{name}\"."),
    };
}
