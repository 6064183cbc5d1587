/*
 * Checks how the audio clock moves when a device, or only a stopwatch, drives it. Time comes from
 * a fake provider that stands still until a test advances it, so device blocks and frames fall at
 * chosen moments. The tests render blocks as a device would, step the stage, and compare the clock
 * with the samples or seconds gone by.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Scenes;

namespace Quorvel.Engine.Tests.Audio;

public sealed class DeviceOutputTests
{
    private const int Second = AudioEngine.SampleRate;
    private const int Block = 512;

    /// <summary>
    /// The cases are a device at the exact rate, one 0.2 percent fast, and one 0.2 percent slow
    /// that asks for nothing in the first two seconds. A block lasts about 11.6 ms and a frame 10
    /// ms, so some frames pass without a new block. The clock must still advance by 441 samples a
    /// frame, give or take 16.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0)]
    [InlineData(1.002, 0)]
    [InlineData(0.998, 2)]
    public void TheClockRunsEvenlyAndLeadsWhatTheDevicePlays(double deviceSpeed, double stallSeconds)
    {
        var time = new FakeTimeProvider();
        var output = new DeviceOutput(time);
        using var stage = new Stage(new StageOptions { AudioOutput = output });
        var source = stage.Scenes.Root.AddChild(new SceneObject()).Add(new AudioSource { IsMusic = true });
        source.Play(new AudioClip("ramp", SoundRig.Samples(0, 20 * Second)));
        var block = new Vector2[Block];
        var nextBlockAt = stallSeconds;

        for (var millisecond = 1; millisecond <= 10_000; millisecond++)
        {
            time.Advance(TimeSpan.FromMilliseconds(1));
            if (millisecond / 1000.0 >= nextBlockAt)
            {
                output.Render(block, bufferedSamples: Block);
                nextBlockAt += Block / (Second * deviceSpeed);
            }

            if (millisecond % 10 == 0)
            {
                var before = stage.Audio.Clock;
                stage.Step(0.01);
                Assert.InRange(stage.Audio.Clock - before, 425, 457);
            }
        }

        // The loudspeaker is somewhere within the block before the one last rendered.
        var heard = (block[0].Y * SoundRig.Count) - (Block / 2);
        // The ramp starts over at Count, so the difference is taken modulo Count. The tolerance is
        // about 358 samples, as the playing point is only known to within a block.
        Assert.Equal(AudioEngine.LeadSamples, (source.SamplePosition - heard) % SoundRig.Count, tolerance: Block * 0.7);
    }

    [Fact]
    public void TheClockStandsForTheMomentTheFrameIsShownAndCarriesToAStampedMoment()
    {
        var time = new FakeTimeProvider();
        var output = new DeviceOutput(time);
        using var stage = new Stage(new StageOptions { AudioOutput = output });
        var block = new Vector2[Second / 100];
        double Now() => time.GetTimestamp() / (double)time.TimestampFrequency;
        // A hundred frames with one block of 10 ms each let the clock settle before it is
        // compared.
        for (var frame = 0; frame < 100; frame++)
        {
            time.Advance(TimeSpan.FromMilliseconds(10));
            output.Render(block, bufferedSamples: Block);
            stage.Step(0.01, Now());
        }

        var drawnAt = stage.Audio.Clock;
        time.Advance(TimeSpan.FromMilliseconds(10));
        output.Render(block, bufferedSamples: Block);
        stage.Step(0.01, Now() + 0.02);

        // Ten milliseconds on, and the frame is twenty milliseconds from the screen.
        Assert.Equal(drawnAt + (0.03 * Second), stage.Audio.Clock, tolerance: 4);
        Assert.Equal(stage.Audio.Clock - (Second / 100), stage.Audio.ClockAt(Time.ShownAt - 0.01));
    }

    /// <summary>
    /// The fake time moves on three seconds while the frame claims 0.01 s. The clock must follow
    /// the time provider and gain 132300 samples, not 441.
    /// </summary>
    [Fact]
    public void WithoutADeviceTheStopwatchKeepsTheTempo()
    {
        var time = new FakeTimeProvider();
        using var stage = new Stage(new StageOptions { AudioOutput = new SilentOutput(time) });
        var start = stage.Audio.Clock;

        time.Advance(TimeSpan.FromSeconds(3));
        stage.Step(0.01);

        Assert.Equal(3 * Second, stage.Audio.Clock - start);
    }
}
