namespace Quorvel.Engine.Audio;

/// <summary>Plays one part of a piece of music. Made by the <see cref="BeatDispatcher"/> that announces its events.</summary>
public sealed class PartPlayer
{
    private readonly BeatDispatcher _dispatcher;

    internal PartPlayer(BeatDispatcher dispatcher, AudioSource source)
    {
        _dispatcher = dispatcher;
        Source = source;
    }

    /// <summary>For pausing, seeking, pitch and the mixer group.</summary>
    public AudioSource Source { get; }

    public BeatMap? BeatMap { get; private set; }

    public bool IsPlaying => Source.IsPlaying;

    /// <summary>The position in samples. It holds at the end of a finished part.</summary>
    public int SamplePosition => Source.SamplePosition;

    /// <summary>Makes the part ready, without playing it.</summary>
    public void Load(BeatMap beatMap)
    {
        BeatMap = beatMap;
        Source.Clip = beatMap.Clip;
        beatMap.Clip.Preload();
    }

    /// <summary>Plays the part from its start: now, or joined without a gap to the end of <paramref name="after"/>.</summary>
    public void Play(PartPlayer? after = null)
    {
        // Were it still decoding, it would keep its place in time in silence, and leave a hole in the music.
        BeatMap?.Clip.DecodeIfPending();
        var playedBefore = _dispatcher.PlayedTime;
        if (after is null)
        {
            Source.Play();
        }
        else
        {
            Source.PlayAfter(after.Source);
        }

        _dispatcher.Follow(this, playedBefore);
    }

    public void Stop() => Source.Stop();
}
