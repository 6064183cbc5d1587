/*
 * Plays one four-second ramp clip through audio sources on a stage whose output is kept in memory,
 * then compares the samples heard with what position, loop, fade and limiting should give. Each
 * test adds its sources to the shared rig and runs it in frames of 0.01 s, which fills Heard. The
 * clip's left channel holds a constant level and its right channel counts samples, so a single
 * heard sample tells both loudness and position.
 */
using System.Numerics;
using Quorvel.Engine.Audio;

namespace Quorvel.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private const int Second = AudioEngine.SampleRate;

    private readonly SoundRig _rig = new();
    private readonly AudioClip _clip = new("ramp", SoundRig.Samples(0.75f, 4 * Second));

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(true, AudioEngine.LeadSamples)]
    [InlineData(false, 0)]
    public void MusicKeepsTheLeadAndEffectsSkipIt(bool isMusic, int firstHeard)
    {
        _rig.Add(new AudioSource { IsMusic = isMusic }).Play(_clip);
        _rig.Run(0.5);

        Assert.Equal(firstHeard, _rig.Heard.FindIndex(sample => sample.X != 0));
    }

    /// <summary>
    /// At pitch 0.5 each run of 0.4 s moves the position on by 0.2 s. That gives 0.2 s, then 0 for
    /// the pause, 0.4 s after it, and 3.2 s after the seek to 3 s.
    /// </summary>
    [Fact]
    public void WhatIsHeardFollowsThePositionThroughPausePitchAndSeek()
    {
        var source = _rig.Add(new AudioSource { IsMusic = true });
        source.Play(_clip);
        var expected = new List<(long Time, int Position)>();
        Action[] changes = [() => source.Pitch = 0.5f, source.Pause, source.Unpause, () => source.SamplePosition = 3 * Second];
        foreach (var change in changes)
        {
            change();
            _rig.Run(0.4);
            expected.Add((_rig.Stage.Audio.Clock, source.IsPlaying ? source.SamplePosition : 0));
        }

        // The recorded clocks serve as indexes into Heard, so the output has to run on past the
        // last of them.
        _rig.Run(0.2);

        Assert.Equal([Second / 5, 0, 2 * Second / 5, 16 * Second / 5], expected.Select(moment => moment.Position));
        Assert.All(expected, moment =>
            Assert.Equal(moment.Position % SoundRig.Count, _rig.Heard[(int)moment.Time - 1].Y * SoundRig.Count, 1.5));
    }

    [Fact]
    public void ALoopGoesOnUntilItsObjectIsDestroyed()
    {
        var source = _rig.Add(new AudioSource { Loop = true });
        source.Play(_clip);
        _rig.Run(5);
        Assert.Equal((true, Second), (source.IsPlaying, source.SamplePosition));
        Assert.Equal(_rig.Heard[100], _rig.Heard[(4 * Second) + 100]);

        source.Owner.Destroy();
        _rig.Run(0.1);
        Assert.Equal(Vector2.Zero, _rig.Heard[^1]);
    }

    /// <summary>
    /// Two sources at 0.75 would add up to 1.5, yet the peak has to stay within 1. At 1.5 s the
    /// two-second fade is three quarters done: one group is at 0.25 and the other at 0.625.
    /// </summary>
    [Fact]
    public void TwoLoudSourcesDoNotClipAndASnapshotFadesOneAway()
    {
        var (faded, kept) = (new AudioGroup(), new AudioGroup());
        _rig.Add(new AudioSource { Group = faded }).Play(_clip);
        _rig.Add(new AudioSource { Group = kept }).Play(_clip);
        _rig.Run(0.5);
        Assert.InRange(_rig.Heard.Max(sample => sample.X), 0.99f, 1);

        new AudioSnapshot((faded, 0), (kept, 0.5f)).TransitionTo(2);
        var start = _rig.Heard.Count;
        _rig.Run(3);

        Assert.Equal(0.75f * (0.25f + 0.625f), _rig.Heard[start + (3 * Second / 2)].X, 0.001f);
        Assert.Equal(0.375f, _rig.Heard[^1].X);
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        // Room for four seconds keeps the list from growing while it is measured: the 0.5 s here
        // and three measured runs of 1 s make 3.5 s.
        _rig.Heard.Capacity = 4 * Second;
        var source = _rig.Add(new AudioSource { IsMusic = true });
        source.Play(_clip);
        _rig.Run(0.5);

        Assert.Equal(0, Garbage.BytesOf(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                source.Pitch *= 0.99f;
                _rig.Stage.Step(0.01);
            }
        }));
    }
}
