namespace Quorvel.Game.Gig;

/// <summary>One side's music: a player for each part of a record, and the clocks that the gig runs on.</summary>
public sealed class Deck
{
    private const int PartsInRecord = 3;

    public Deck(SceneObject owner, double delaySeconds)
    {
        Dispatcher = owner.Add(new BeatDispatcher { EventDelay = delaySeconds });
        for (var part = 0; part < PartsInRecord; part++)
        {
            Dispatcher.AddPlayer(MixerGroup);
        }
    }

    public AudioGroup MixerGroup { get; } = new();

    public BeatDispatcher Dispatcher { get; }

    public IReadOnlyList<PartPlayer> PartPlayers => Dispatcher.Players;

    public UpgradeableRecord? Record { get; internal set; }

    /// <summary>Set to hear the outro once more.</summary>
    public bool PlayAgain { get; set; }

    /// <summary>The source of the part that plays, or played last.</summary>
    public AudioSource? Source => Dispatcher.Current?.Source;

    public BeatMap? BeatMap => Dispatcher.Current?.BeatMap;

    /// <summary>The raw clock: the sample that is leaving the player.</summary>
    public int SampleTime => Source?.SamplePosition ?? 0;

    /// <summary>The raw clock without its halt in the one frame between the end of a part and the start of the next.</summary>
    public int RunningSampleTime => (int)(Source?.Elapsed ?? 0);

    /// <summary>The delayed clock: the sample that is being heard.</summary>
    public int DelayedSampleTime => Dispatcher.DelayedSample;

    /// <summary>
    /// The deck's heard time, in samples, with the calibrated delay taken off: one timeline that runs on from part to part, and
    /// on which markers are timed.
    /// </summary>
    public double HeardTime => Dispatcher.HeardTime;

    /// <summary>Where the playing part begins on the heard timeline: its sample 0 is heard when the heard time reaches it.</summary>
    public double PartStart => Dispatcher.PartStart;

    /// <summary>The deck's timeline as the players have reached it, before the delay to the ear.</summary>
    public double PlayedTime => Dispatcher.PlayedTime;

    /// <summary>The heard time at a moment near this frame, such as that of a stamped tap.</summary>
    public double HeardTimeAt(double moment) => Dispatcher.HeardTimeAt(AudioEngine.Current.ClockAt(moment));

    /// <summary>The beat of the part that is nearest to what is being heard.</summary>
    public int BeatNumber => (int)Math.Round(BeatMap?.BeatTimeAt(DelayedSampleTime) ?? 0, MidpointRounding.AwayFromZero);
}
