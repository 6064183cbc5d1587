/*
 * Takes sound files and beat maps from disk, whole, cut short or wrong, and checks what is played
 * or reported. A temporary folder holds the faulty files and a sound rig plays the clips. Faults
 * in a beat map surface when it is loaded, faults in a clip when the clip itself is loaded or
 * played.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public sealed class SoundFileTests : IDisposable
{
    private static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Audio", "mono-22050.ogg");

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly SoundRig _rig = new();

    public void Dispose()
    {
        _rig.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Play has to load the clip again after the release. Its 11025 samples at 22050 a second last
    /// 0.5 s, which is 22050 samples of output. The right channel is checked because the file has
    /// only one channel.
    /// </summary>
    [Fact]
    public void AMonoFileAtAnotherRatePlaysOnBothSidesForItsTrueLengthAlsoAfterARelease()
    {
        var clip = new AudioClip(Tone);
        clip.Preload();
        clip.Release();

        _rig.Add(new AudioSource()).Play(clip);
        _rig.Run(1);

        Assert.Equal(("mono-22050", 0.5f), (clip.Name, clip.Length));
        Assert.InRange(_rig.Heard.FindLastIndex(sample => sample.X != 0), 22040, 22050);
        Assert.InRange(_rig.Heard.Max(sample => sample.Y), 0.45f, 0.55f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(3000)]
    public void ADamagedFileIsNamed(int bytesKept)
    {
        File.WriteAllBytes(Path.Combine(_folder, "cut.ogg"), File.ReadAllBytes(Tone)[..bytesKept]);
        // The map describes the whole file and loads without complaint; only loading the clip
        // finds the damage.
        var map = LoadMap("""{ "clip": "cut.ogg", "sampleRate": 22050, "sampleCount": 11025, "beatsPerMinute": 125, "tracks": {} }""");

        // A task wraps its failure in an AggregateException, hence the inner one. Exception is
        // null until the task has failed, so this also needs the load to be over when the call
        // returns.
        var failure = Assert.IsType<InvalidDataException>(map.Clip.LoadAsync().Exception?.InnerException);

        Assert.Contains("cut.ogg", failure.Message);
    }

    [Fact]
    public void PlayingAFileThatIsNoSoundLogsItsNameAndGoesOn()
    {
        var (path, log) = (Path.Combine(_folder, "noise.ogg"), new List<LogEntry>());
        File.WriteAllText(path, "no sound");
        var (source, clip) = (_rig.Add(new AudioSource()), new AudioClip(path));

        Log.Written += log.Add;
        clip.Preload();
        source.Play(clip);
        _rig.Run(0.1);
        // The log event is shared by all tests in the process, so the handler comes off before the
        // asserts, which may throw.
        Log.Written -= log.Add;

        Assert.False(source.IsPlaying);
        Assert.Equal([(true, null), (true, null)], log.Select(entry => (entry.Message.Contains("noise.ogg"), entry.Unhandled)));
    }

    /// <summary>
    /// The cases are broken JSON, a missing field, a missing sound file, and beats that run
    /// backwards from 4 to 2.
    /// </summary>
    [Theory]
    [InlineData("{", "part.beats.json")]
    [InlineData("""{ "clip": "a.ogg" }""", "sampleRate")]
    [InlineData("""{ "clip": "b.ogg", "sampleRate": 1, "sampleCount": 9, "beatsPerMinute": 1, "tracks": {} }""", "b.ogg is missing")]
    [InlineData("""{ "clip": "a.ogg", "sampleRate": 1, "sampleCount": 9, "beatsPerMinute": 1, "tracks": { "Kick": [4, 2] } }""", "Kick")]
    public void AFaultyBeatMapSaysWhatIsWrong(string json, string expected)
    {
        // With a.ogg in place, the last case can fail only over its track, and b.ogg is the one
        // file missing.
        File.Copy(Tone, Path.Combine(_folder, "a.ogg"));

        Assert.Contains(expected, Assert.Throws<InvalidDataException>(() => LoadMap(json)).Message);
    }

    private BeatMap LoadMap(string json)
    {
        var path = Path.Combine(_folder, "part.beats.json");
        File.WriteAllText(path, json);
        return BeatMap.Load(path);
    }
}
