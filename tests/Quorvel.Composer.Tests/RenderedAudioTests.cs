/*
 * Measures the committed audio files, decoded through Recording, for length, timing, loudness and
 * clean ends. AssertIsPart is the common check for audio that has to keep to the beat: the three
 * parts of a record and the calibration track go through it, and it returns the clip for further
 * measuring. Sounds are checked against the length and looping that their scores give.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Composer.Tests;

public sealed class RenderedAudioTests
{
    /// <summary>
    /// In samples: 0.48 seconds at 44,100 a second, or 125 beats a minute.
    /// </summary>
    private const int BeatLength = 21_168;

    public static TheoryData<string> Records => [.. Repository.Records.Select(score => score.Name)];

    public static TheoryData<string> Sounds => [.. Repository.Sounds.Select(score => score.Name)];

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordsPartsLoopOnTheBeatAndItsMainPartIsAFullMix(string name)
    {
        var score = Repository.Records.Single(record => record.Name == name);
        AssertIsPart(Repository.PathOf(score, Part.Intro));
        AssertIsPart(Repository.PathOf(score, Part.Outro));
        var main = AssertIsPart(Repository.PathOf(score));

        Assert.InRange(Loudness.Of(main), -15, -13);
        // Bass, middle and treble are measured apart, since the loudness of the whole would not
        // show that one of them is missing.
        Assert.InRange(main.LowPassed(120).Level(), -22, -14);
        Assert.InRange(main.HighPassed(400).LowPassed(3000).Level(), -28, -19);
        Assert.InRange(main.HighPassed(6000).Level(), -38, -28);
        // What sets the left side apart from the middle. With both sides alike this is silence,
        // minus infinity in dB, and fails.
        Assert.InRange(main.Frames.Level(frame => frame.Left - frame.Mid), -38, -24);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ASoundIsAudibleAndEndsWithoutAClick(string name)
    {
        var score = Repository.Sounds.Single(sound => sound.Name == name);
        var clip = Recording.Decode(Repository.PathOf(score));

        Assert.Equal(score.SampleCount, clip.Length);
        Assert.InRange(clip.Peak, 0.1, 0.95);
        if (score.Loops)
        {
            // The step across the loop's seam may be as large as the steepest within some 400
            // samples of it. Position 0 is the seam itself and is left out, or it would be
            // compared with itself.
            var steepestNearby = Enumerable.Range(-400, 800).Where(position => position != 0).Max(clip.JumpAt);
            Assert.InRange(clip.JumpAt(0), 0, steepestNearby);
        }
        else
        {
            Assert.InRange(clip.Frames[^1].Peak, 0, 0.005);
        }
    }

    [Fact]
    public void TheCalibrationTrackIsABarWhoseFirstBeatStandsOut()
    {
        var clip = AssertIsPart(Path.Combine(Repository.Content, "sounds", "Calibration.ogg"), beatCount: 4);

        // One level for each of the four beats; the first has to lead the loudest of the others by
        // 9 dB or more.
        var beats = clip.Frames.Chunk(BeatLength).Select(beat => beat.Level(frame => frame.Mid)).ToArray();
        Assert.InRange(beats[0] - beats[1..].Max(), 9, 30);
    }

    [Fact]
    public void AllAudioStaysUnderThirtyMegabytes()
    {
        var files = new DirectoryInfo(Repository.Content).GetFiles("*.ogg", SearchOption.AllDirectories);

        // Intro, main part and outro for each record and one file for each sound, so a leftover
        // file fails as a missing one does.
        Assert.Equal(3 * Repository.Records.Count + Repository.Sounds.Count, files.Length);
        Assert.InRange(files.Sum(file => file.Length), 0, 30_000_000);
    }

    /// <summary>
    /// The default of 16 beats makes 338,688 samples. The beat map beside the audio must have a
    /// single track with a beat at every multiple of BeatLength, and the sound itself must leap
    /// within 3 ms of each.
    /// </summary>
    private static Clip AssertIsPart(string path, int beatCount = 16)
    {
        var clip = Recording.Decode(path);
        var map = BeatMap.Load(Path.ChangeExtension(path, ".beats.json"));
        var beats = Assert.Single(map.Tracks).StartSamples;

        Assert.Equal(beatCount * BeatLength, clip.Length);
        Assert.Equal(beatCount * BeatLength, map.Clip.SampleCount);
        Assert.InRange(clip.Peak, 0.3, 0.95);
        Assert.Equal(Enumerable.Range(0, beatCount).Select(beat => beat * BeatLength), beats);
        Assert.All(beats, beat => Assert.InRange(Clip.Seconds(clip.OnsetNear(beat) - beat), -0.003, 0.003));

        // Ends that rest near zero join each other, any other part, and silence.
        Assert.InRange(Math.Max(clip.Frames[0].Peak, clip.Frames[^1].Peak), 0, 0.05);
        return clip;
    }
}
