/*
 * Holds the committed records to rules of composition, on their scores alone and without
 * rendering. NotesOf performs a track, and the tests compare lines between records, check pitches
 * against the permitted letters and look for a fill. Each test gathers the names of offenders and
 * expects none, so a failure says which records to change.
 */
namespace Quorvel.Composer.Tests;

public sealed class RecordScoreTests
{
    private static readonly string[] BassRoles = ["bass", "acid"];
    /// <summary>
    /// These roles are held to the permitted letters, and the remaining ones are searched for
    /// fills. A new melodic role has to be added here to be checked.
    /// </summary>
    private static readonly string[] PitchedRoles = [.. BassRoles, "rumble", "keys", "rhythm", "pad", "arp", "hook", "answer"];

    [Theory]
    [InlineData("hook", "acid")]
    [InlineData("bass", "acid")]
    public void NoTwoRecordsShareALineEvenTransposed(string role, string otherwise)
    {
        var lines = Repository.Records.Select(record =>
        {
            // A record without the role is judged by the other one, and having neither makes First
            // throw.
            var track = record.Tracks.Find(track => track.Role == role) ?? record.Tracks.First(track => track.Role == otherwise);
            return (record.Name, Notes: NotesOf(record, track, Part.Main).Select(note => (Step(record, note), note.Pitch)).ToHashSet());
        }).ToArray();

        // Takes each pair once, by name order, and moves one line by up to two octaves either way
        // to find the shift at which most notes meet on the same step. More than 0.6 of the larger
        // set is too much: for 20 and 16 notes, 12 shared pass and 13 fail.
        var alike = from a in lines
                    from b in lines
                    where string.CompareOrdinal(a.Name, b.Name) < 0
                    let shared = Enumerable.Range(-24, 49).Max(shift => a.Notes.Count(n => b.Notes.Contains((n.Item1, n.Pitch + shift))))
                    where shared > 0.6 * Math.Max(a.Notes.Count, b.Notes.Count)
                    select $"{a.Name} and {b.Name}";
        Assert.Empty(alike);
    }

    [Theory]
    [InlineData(Part.Main, "ABCDEFG")]
    [InlineData(Part.Intro, "ACDEG")]
    [InlineData(Part.Outro, "ACDEG")]
    public void PartsKeepToTheNotesThatLetAnyTwoRecordsMix(Part part, string letters)
    {
        // Targets of slides count like the notes themselves, and a fraction of a semitone is cut
        // off before the letter is compared.
        var strays = from record in Repository.Records
                     from track in record.Tracks
                     where PitchedRoles.Contains(track.Role) && track.Patterns.ContainsKey(part)
                     from note in NotesOf(record, track, part)
                     from pitch in note.Slides.Select(slide => slide.Pitch).Append(note.Pitch)
                     where !letters.Select(Pitch.ClassOf).Contains((int)pitch % 12)
                     select $"{record.Name}: {track.Role}";
        Assert.Empty(strays.Distinct());
    }

    [Fact]
    public void EveryMainPartHasAFillInItsLastBar()
    {
        // The last bar starts at step 48 and is set against the second, steps 16 to 31. Any
        // difference counts as a fill, and one such track is enough for a record.
        static bool HasFill(Track track) =>
            !PitchedRoles.Contains(track.Role) && track.Patterns.TryGetValue(Part.Main, out var steps)
            && !steps[48..].SequenceEqual(steps[16..32]);

        Assert.Empty(Repository.Records.Where(record => !record.Tracks.Any(HasFill)).Select(record => record.Name));
    }

    private static List<Note> NotesOf(Score score, Track track, Part part) => new Sequencer(score, track, part).Perform(new Random(0));

    /// <summary>
    /// Rounds down, so a note that swing makes half a step late still counts for its own step.
    /// </summary>
    private static int Step(Score score, Note note) => (int)(note.Start / score.SamplesPerStep);
}
