/*
 * Tests the composer on small scores written as text, from reading through performing to
 * rendering. Read parses a text under the name "demo", and Render mixes the main part of such a
 * score down to a clip. The tests look at fault messages, performed notes, pitch, the tails of
 * late notes and repeatability.
 */
namespace Quorvel.Composer.Tests;

public sealed class ComposerTests
{
    [Theory]
    [InlineData("kick tuba", "demo.txt(1): There is no instrument \"tuba\".")]
    [InlineData("kick deep-kick colour=red", "demo.txt(1): There is no setting \"colour\".")]
    [InlineData("kick deep-kick decay=long", "demo.txt(1): \"long\" is no value for \"decay\".")]
    [InlineData("# A comment\nharmony Am | H7", "demo.txt(2): There is no chord \"H7\".")]
    [InlineData("kick deep-kick\n  main x... x... x... | .", "demo.txt(2): 12 steps do not fill 16.")]
    [InlineData("kick deep-kick\n  main x.y.", "demo.txt(2): \"y\" means nothing in a pattern.")]
    public void AFaultNamesItsLine(string text, string message) =>
        Assert.Equal(message, Assert.Throws<ScoreException>(() => Read(text)).Message);

    [Fact]
    public void TiesSlidesAccentsAndSwingArePerformed()
    {
        var score = Read("set steps=8 swing=75\ntone bleep gate=1\n  play A2!-~C3. .E3..");

        var notes = new Sequencer(score, score.Tracks[0], Part.Main).Perform(new Random(0));

        // In samples, 0.12 seconds at 44,100 a second. E3 stands on step 5, and a swing of 75
        // makes that odd step half a step late: 26,460 + 2,646 = 29,106. The accent lifts A2 to
        // 1.0 against 0.75, and the tie and slide add no note but a move to 48 at step 2.
        const int Step = 5292;
        Assert.Equal([(0, 45.0, 1.0), (5 * Step + Step / 2, 52, 0.75)], notes.Select(note => (note.Start, note.Pitch, note.Velocity)));
        Assert.Equal([(2 * Step, 48.0)], notes[0].Slides);
    }

    [Theory]
    [InlineData("round-bass")]
    [InlineData("guitar")]
    [InlineData("e-piano")]
    [InlineData("organ")]
    public void InstrumentsPlayInTune(string instrument)
    {
        var frames = Render($"set steps=4\ndry {instrument}\n  play A3---").Frames;

        // Ten cycles of 220 Hz take 2004.5 samples, and one sample more or less is under a cent.
        var lag = Enumerable.Range(1950, 110).MaxBy(lag => Enumerable.Range(4000, 4009).Sum(i => frames[i].Mid * frames[i + lag].Mid));
        // The lags tried, 1950 to 2059, hold the peak of ten cycles alone, as nine take about 1804
        // samples and eleven about 2205. The 4009 products summed for each lag span twenty cycles.
        Assert.InRange(lag, 2002, 2007);
    }

    [Fact]
    public void TailsWrapRoundInALoopOnly()
    {
        const string LateNote = "tone rim reverb=0.5 echo=0.5\n  play .... ..x.";

        // The rim strikes on step 6, at sample 31,752, so whatever sounds in the first 20,000
        // frames is its tail come round from the end.
        Assert.InRange(Render($"set steps=8 loops=true\n{LateNote}").Frames[..20_000].Max(frame => frame.Peak), 0.01, 1);
        Assert.Equal(0, Render($"set steps=8\n{LateNote}").Frames[..20_000].Max(frame => frame.Peak));
    }

    [Fact]
    public void TheSameScoreGivesTheSameSamples()
    {
        const string Text = "set steps=4\ncrowd supersaw players=2\n  play A3-\nclap clap\n  play x";

        // Each call reads and renders afresh, so randomness without a fixed seed would show as a
        // differing frame.
        Assert.Equal(Render(Text).Frames, Render(Text).Frames);
    }

    private static Score Read(string text) => Repository.Library.Reader.Read("demo", text, isRecord: false);

    private static Clip Render(string text) => new Mixdown(Read(text), Part.Main).Render();
}
