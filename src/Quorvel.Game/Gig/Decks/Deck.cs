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

    /// <summary>The beat of the part that is nearest to what is being heard.</summary>
    public int BeatNumber => (int)Math.Round(BeatMap?.BeatTimeAt(DelayedSampleTime) ?? 0, MidpointRounding.AwayFromZero);
}
