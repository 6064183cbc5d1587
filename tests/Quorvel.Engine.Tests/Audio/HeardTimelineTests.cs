/*
 * Follows the timeline a beat dispatcher gives for what is heard now, which trails the audio clock
 * by the event delay. One test plays four parts in turn and checks the timeline at every frame,
 * the other pauses a part and looks at the held value. Both step a sound rig and read the
 * dispatcher between frames.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Routines;

namespace Quorvel.Engine.Tests.Audio;

public sealed class HeardTimelineTests
{
    private const int Length = 2 * SoundRig.Beat;
    /// <summary>
    /// The event delay of 0.1 s in samples at 44100 a second; it has to match the EventDelay the
    /// tests set.
    /// </summary>
    private const int Delay = 4410;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheTimelineRunsOnFromPartToPartAndReadsBetweenFrames(int framesPerSecond)
    {
        using var rig = new SoundRig();
        var deck = rig.Add(new BeatDispatcher { EventDelay = 0.1 });
        Array.ForEach([0.25f, 0.5f], level => deck.AddPlayer().Load(SoundRig.Part(SoundRig.Samples(level, Length))));
        var startedAt = AudioEngine.Current.Clock;
        deck.StartRoutine(PlayInTurn(deck, [0, 1, 1, 0]));
        var partStarts = new List<double> { deck.PartStart };

        // Player 0 has both the first and the last turn, so the number of starts seen tells the
        // end of the last from the end of the first.
        while (deck.Current!.IsPlaying || deck.Current != deck.Players[0] || partStarts.Count < 4)
        {
            rig.Stage.Step(1.0 / framesPerSecond);
            var clock = AudioEngine.Current.Clock;
            Assert.Equal(clock - startedAt - Delay, deck.HeardTime, tolerance: 1);
            // Ten milliseconds ahead of the shown moment is 441 samples further on.
            Assert.Equal(deck.HeardTime + 441, deck.HeardTimeAt(AudioEngine.Current.ClockAt(Time.ShownAt + 0.01)), tolerance: 1);
            if (deck.PartStart != partStarts[^1])
            {
                partStarts.Add(deck.PartStart);
            }
        }

        Assert.Equal([0, Length, 2 * Length, 3 * Length], partStarts.Select(start => Math.Round(start)));
    }

    [Fact]
    public void APauseHoldsTheTimelineAndAMomentInItReadsTheSame()
    {
        using var rig = new SoundRig();
        var deck = rig.Add(new BeatDispatcher { EventDelay = 0.1 });
        var player = deck.AddPlayer();
        player.Load(SoundRig.Part(SoundRig.Samples(0.5f, Length)));
        player.Play();
        rig.Run(0.5);

        player.Source.Pause();
        var held = deck.HeardTime;
        rig.Run(0.3);

        // Half a second is 22050 samples, less the delay of 4410 makes 17640, and 0.3 s of pause
        // must not change it.
        Assert.Equal((22050 - Delay, held), (held, deck.HeardTime));
        Assert.Equal(held, deck.HeardTimeAt(AudioEngine.Current.ClockAt(Time.ShownAt + 0.02)));
        player.Source.Unpause();
        rig.Run(0.1);
        Assert.Equal(held + 4410, deck.HeardTime, tolerance: 1);
    }

    private static IEnumerator<Wait> PlayInTurn(BeatDispatcher deck, int[] order)
    {
        foreach (var part in order)
        {
            // The routine only notices the end of a part at a later frame. Passing the current
            // player lets the next part start where that one ended, not where the frame fell.
            deck.Players[part].Play(after: deck.Current);
            yield return Wait.Until(() => !deck.Current!.IsPlaying);
        }
    }
}
