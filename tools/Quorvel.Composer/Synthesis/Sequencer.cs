/*
 * Turns one part of one track into timed notes. Perform takes each step that starts a sound,
 * NotesAt works out how far it reaches and which chord it falls on, PitchesOf gives its pitches,
 * and Loosen makes each player's copy slightly different. Times are in samples, taken from the
 * score's step positions.
 */
namespace Quorvel.Composer.Synthesis;

/// <summary>Performs a track's steps: works out swing, ties, slides and chord voicings, and gives the notes.</summary>
public sealed class Sequencer(Score score, Track track, Part part)
{
    private const double DefaultPitch = 69;

    private readonly Step[] _steps = track.Patterns[part];
    private readonly Channel _channel = track.Channel;

    public List<Note> Perform(Random random) =>
    [
        .. from stroke in Enumerable.Range(0, _steps.Length).Where(StartsNote).Index()
           from note in NotesAt(stroke.Item)
           from copy in Enumerable.Range(0, _channel.Players)
           select Loosen(note with { Ordinal = stroke.Index + copy }, random),
    ];

    private bool StartsNote(int index) => _steps[index] is { Kind: not (StepKind.Rest or StepKind.Hold), IsSlidInto: false };

    private IEnumerable<Note> NotesAt(int index)
    {
        var end = index + 1;
        // Holds and slid-into steps lengthen the note instead of starting one, so a note at step 4
        // followed by two holds ends at step 7.
        while (end < _steps.Length && _steps[end] is { Kind: StepKind.Hold } or { IsSlidInto: true })
        {
            end++;
        }

        // A chord that is tied over the bar line anticipates the next bar's harmony.
        var chord = (part == Part.Main ? score.Harmony : Harmony.Home).At((index + end) / 2);
        var start = score.SampleAt(index);
        // The gap comes out of the last step alone, so a long note is cut by no more than a short
        // one: a gate of 0.75 drops a quarter of that step.
        var gap = (1 - _channel.Gate) * (score.SampleAt(end) - score.SampleAt(end - 1));
        var length = score.SampleAt(end) - start - (int)gap;
        // Offsets count from the note's start and rise in step order, which Voice relies on when
        // it picks the current pitch.
        var slides = Enumerable.Range(index + 1, end - index - 1)
            .Where(next => _steps[next].IsSlidInto)
            .Select(next => (score.SampleAt(next) - start, PitchesOf(_steps[next], chord).First()))
            .ToArray();

        foreach (var (order, pitch) in PitchesOf(_steps[index], chord).Index())
        {
            var note = new Note(start + order * Clip.Samples(_channel.Strum), length, pitch, _steps[index].Velocity) { Slides = slides };
            yield return note;
            if (_steps[index].Kind == StepKind.Roll)
            {
                yield return note with { Start = note.Start + (score.SampleAt(index + 1) - start) / 2, Velocity = 0.8 * note.Velocity };
            }
        }
    }

    private IEnumerable<double> PitchesOf(Step step, Chord chord)
    {
        var voicing = chord.VoiceAround(_channel.Register);
        // Chord tones past the voicing wrap into higher octaves: with three pitches, value 4 is
        // the second pitch plus 12.
        IEnumerable<double> pitches = step.Kind switch
        {
            StepKind.Note => [step.Value],
            StepKind.ChordTone => [voicing[step.Value % voicing.Length] + 12 * (step.Value / voicing.Length)],
            _ when _channel.Chords => voicing.Select(pitch => (double)pitch),
            _ => [DefaultPitch],
        };
        return pitches.Select(pitch => pitch + _channel.Transpose);
    }

    private Note Loosen(Note note, Random random) => note with
    {
        Start = note.Start + Clip.Samples(_channel.Loose * random.NextDouble()),
        Pitch = note.Pitch + _channel.Scatter * random.NextSigned(),
        Velocity = note.Velocity * (1 - _channel.Uneven * random.NextDouble()),
        Pan = _channel.Wander * random.NextSigned(),
    };
}
