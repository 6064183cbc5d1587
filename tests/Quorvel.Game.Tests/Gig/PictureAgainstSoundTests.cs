namespace Quorvel.Game.Tests.Gig;

/// <summary>The sums behind the sync command's figures, on made-up recordings.</summary>
public sealed class PictureAgainstSoundTests
{
    [Fact]
    public void EachBeatAfterTheStampsSettleIsPairedWithItsNearestSightingAndFarOnesAreLeftOut()
    {
        List<double> seen = [10.004, 10.498, 11.0, 11.703, 12.0];
        List<double> beats = [9.0, 10.0, 10.5, 11.002, 11.5, 12.001];

        var figure = Figure.Of(seen, beats, from: 9.5);

        // 9.0 is before the stamps settle, and nothing was seen within a fifth of a second of 11.5.
        Assert.Equal([4, -2, -2, -1], figure.EachMs);
        Assert.Equal((4, -1.5, 6), (figure.Count, figure.MedianMs, figure.SpreadMs));
        Assert.Throws<PlaytestFailure>(() => Figure.Of([], beats, from: 0));
    }

    [Fact]
    public void APacketsStampTimesItsSamplesAndAMomentFindsTheSampleTakenThen()
    {
        // The second packet came late: its samples are timed by its own stamp, not by counting on from the first.
        var taken = new Taken([], [(100.0, 441), (100.02, 441)], new float[1764], 1);

        Assert.Equal(100 + (220 / 44100.0), taken.TimeOfSample(220), 9);
        Assert.Equal(100.02, taken.TimeOfSample(441), 9);
        Assert.Equal(441 + 220, taken.SampleAt(100.025));
        Assert.Equal(440, taken.SampleAt(100.015));
        Assert.Null(taken.SampleAt(99.9));
    }
}
