/*
 * Checks how decoded clips share sample storage through the pool of the stage's audio. Releasing a
 * clip gives its block back, but the mixer may still be reading it, so a block is filled again
 * only after the mixer has moved on. The tests compare block identity, the counts of blocks made
 * and spare, and what is heard.
 */
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public sealed class SamplePoolTests : IDisposable
{
    private static readonly string Tone = Path.Combine(AppContext.BaseDirectory, "Audio", "mono-22050.ogg");

    private readonly SoundRig _rig = new();

    private SamplePool Pool => _rig.Stage.Audio.Samples;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The clip decoded right after the release gets a second block, as no frame has passed. One
    /// frame later the first block is free again and goes to the third clip, so the count of blocks
    /// stays at two.
    /// </summary>
    [Fact]
    public void AReleasedClipsSamplesAreFilledAnewOnlyOnceTheMixerHasLetThemGo()
    {
        var (playing, next, later) = (Decoded(), new AudioClip(Tone), new AudioClip(Tone));
        _rig.Add(new AudioSource()).Play(playing);
        _rig.Run(0.2);
        var held = playing.Samples;

        playing.Release();
        next.DecodeIfPending();
        _rig.Stage.Step(0.01);
        later.DecodeIfPending();

        Assert.NotSame(held, next.Samples);
        Assert.Same(held, later.Samples);
        Assert.Equal(2, Pool.BlocksMade);
    }

    [Fact]
    public void WhatStillPlaysOfAReleasedClipFallsSilentAndHearsNothingOfTheClipThatTakesItsStorage()
    {
        var (playing, next) = (Decoded(), new AudioClip(Tone));
        _rig.Add(new AudioSource()).Play(playing);
        _rig.Run(0.2);
        var held = playing.Samples;

        playing.Release();
        _rig.Run(0.05);
        next.DecodeIfPending();
        // From here the old clip's storage holds the new clip's sound, so a source still reading
        // it would be heard.
        var heardFrom = _rig.Heard.Count;
        _rig.Run(0.5);

        Assert.Same(held, next.Samples);
        Assert.All(_rig.Heard[heardFrom..], sample => Assert.Equal(default, sample));
    }

    /// <summary>
    /// Six decoded clips and a reserve of two make eight blocks. Decoding the six again uses the
    /// two spares and makes four more, twelve in all. With the reserve at zero, nothing is left
    /// after the last clean-up.
    /// </summary>
    [Fact]
    public void ThePoolKeepsItsReserveBetweenScenesAndLittleMoreMeanwhile()
    {
        var clips = Enumerable.Range(0, 6).Select(_ => Decoded()).ToList();
        _rig.Stage.Audio.ReserveDecoding(11025, 2);
        Assert.Equal(2, Pool.SpareCount);

        clips.ForEach(clip => clip.Release());
        Assert.Equal(2 + SamplePool.SpareBeyondReserve, Pool.SpareCount);
        _rig.Stage.ReleaseUnusedAssets();
        Assert.Equal(2, Pool.SpareCount);

        // A released block can be filled again only after a frame, as the first test shows.
        _rig.Stage.Step(0.01);
        clips.ForEach(clip => clip.DecodeIfPending());
        Assert.Equal(6 + 2 + 4, Pool.BlocksMade);

        _rig.Stage.Audio.ReserveDecoding(0, 0);
        clips.ForEach(clip => clip.Release());
        _rig.Stage.ReleaseUnusedAssets();
        Assert.Equal(0, Pool.SpareCount);
    }

    private static AudioClip Decoded()
    {
        var clip = new AudioClip(Tone);
        clip.DecodeIfPending();
        return clip;
    }
}
