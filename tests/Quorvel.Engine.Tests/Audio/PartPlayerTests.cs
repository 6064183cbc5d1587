/*
 * Checks that parts started one after another by a routine sound as one unbroken recording,
 * whatever the frame rate, and that beat events follow the delayed position. The parts count their
 * own samples, so a gap, an overlap or a wrong part shows up as a differing sample. Music starts
 * LeadSamples into the output, and the comparisons begin from there.
 */
using Quorvel.Engine.Audio;
using Quorvel.Engine.Routines;

namespace Quorvel.Engine.Tests.Audio;

public sealed class PartPlayerTests
{
    private const int Length = 4 * SoundRig.Beat;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(150)]
    public void PartsPlayedByARoutineSoundAsTheClipsJoinedEndToEnd(int framesPerSecond)
    {
        using var rig = new SoundRig();
        var deck = rig.Add(new BeatDispatcher { EventDelay = 0.1 });
        var clips = Enumerable.Range(1, 3).Select(part => SoundRig.Samples(part / 4f, Length)).ToArray();
        Array.ForEach(clips, clip => deck.AddPlayer().Load(SoundRig.Part(clip)));
        // The order runs 0, 0, 1, 1, 2, 2, 0, 0 and so on, which covers both a part that follows
        // itself and a change of player.
        var order = Enumerable.Range(0, 20).Select(turn => turn / 2 % 3).ToArray();
        var beats = 0;
        deck.Register("Beats", deck, () => beats++);

        deck.StartRoutine(PlayInTurn(deck, order));
        var jitter = new Random(framesPerSecond);
        // Frames last between half and one and a half times the nominal length, from a fixed seed
        // so that a failure can be repeated. The run goes one part beyond the order to show the
        // silence after it.
        while (rig.Heard.Count < (order.Length + 1) * Length)
        {
            rig.Stage.Step((0.5 + jitter.NextDouble()) / framesPerSecond);
        }

        var joined = order.SelectMany(part => clips[part]).ToArray();
        Assert.Equal(joined.Length, joined.AsSpan().CommonPrefixLength(rig.Heard[AudioEngine.LeadSamples..].ToArray()));
        Assert.All(rig.Heard[(AudioEngine.LeadSamples + joined.Length)..], sample => Assert.Equal(default, sample));
        Assert.Equal(order.Length * 4, beats);
    }

    /// <summary>
    /// The first part ends at 1.92 s, inside the long frame from 1.9 s to 2.3 s, so the routine is
    /// late with the second. Sample 30000 of the second part must still sound at its proper place,
    /// as if it had begun on time.
    /// </summary>
    [Fact]
    public void AFrameLongerThanTheLeadCostsSoundButNoTime()
    {
        using var rig = new SoundRig();
        var deck = rig.Add(new BeatDispatcher());
        var clip = SoundRig.Samples(0.5f, Length);
        deck.AddPlayer().Load(SoundRig.Part(clip));
        deck.StartRoutine(PlayInTurn(deck, [0, 0]));

        rig.Run(1.9);
        rig.Stage.Step(0.4);
        rig.Run(1);

        Assert.Equal(clip[30_000], rig.Heard[AudioEngine.LeadSamples + Length + 30_000]);
    }

    [Fact]
    public void TheDelayedClockTrailsThePositionWhichHoldsAtTheEnd()
    {
        using var rig = new SoundRig();
        var deck = rig.Add(new BeatDispatcher { EventDelay = 0.1 });
        var player = deck.AddPlayer();
        player.Load(SoundRig.Part(SoundRig.Samples(0.5f, Length)));
        var beatsAt = new List<int>();
        // A beat fires when the delayed position reaches it, so the position itself is then 4410
        // further on: 4410 for the first and 25578 for the second. Both are multiples of 441 and
        // fall exactly on a frame.
        deck.Register("Beats", deck, () => beatsAt.Add(player.SamplePosition));

        player.Play();
        rig.Run(0.05);
        Assert.Equal((2205, 0), (player.SamplePosition, deck.DelayedSample));
        rig.Run(0.95);
        Assert.Equal((44100, 39690), (player.SamplePosition, deck.DelayedSample));
        // The third beat would fire at 46746, after the 44100 reached here, so only two are
        // recorded.
        deck.UnregisterAll(deck);
        rig.Run(2);

        Assert.Equal((Length, false), (player.SamplePosition, player.IsPlaying));
        Assert.Equal([4410, 4410 + SoundRig.Beat], beatsAt);
    }

    private static IEnumerator<Wait> PlayInTurn(BeatDispatcher deck, int[] order)
    {
        foreach (var part in order)
        {
            deck.Players[part].Play(after: deck.Current);
            yield return Wait.Until(() => !deck.Current!.IsPlaying);
        }
    }
}
