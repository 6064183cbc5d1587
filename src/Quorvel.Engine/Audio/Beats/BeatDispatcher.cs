namespace Quorvel.Engine.Audio;

/// <summary>Holds the part players of one deck, and calls its listeners when the events of the playing part are heard.</summary>
public sealed class BeatDispatcher : Component
{
    // After a seek or a long stall the events that were passed over are history, and a burst of them would serve no one.
    private const double StaleSeconds = 0.5;

    private readonly List<PartPlayer> _players = [];
    private Listener[] _listeners = [];
    private int _processedUpTo;
    private int _lastPosition;
    private double _partStart;

    /// <summary>How long after its sample has left the player an event is announced, in seconds.</summary>
    public double EventDelay { get; set; }

    public IReadOnlyList<PartPlayer> Players => _players;

    /// <summary>The player that was started last.</summary>
    public PartPlayer? Current { get; private set; }

    /// <summary>The position of the playing part less the event delay. It stands at 0 until the delay has passed.</summary>
    public int DelayedSample => Math.Max(0, HeardSample);

    /// <summary>The sample of the playing part that is being heard: its position less the event delay, below 0 at first.</summary>
    public int HeardSample => (int)Heard(Current?.SamplePosition ?? 0);

    /// <summary>
    /// The deck's own timeline, in samples: it runs on from part to part, so that a part begins where the one before it ended, and
    /// holds while the music is paused.
    /// </summary>
    public double PlayedTime => PlayedTimeAt(AudioEngine.Current.Clock);

    /// <summary>Where on the timeline the playing part began, so that its sample 0 lies there.</summary>
    public double PartStart => _partStart;

    /// <summary>The timeline less the event delay: the moment of the music that is being heard.</summary>
    public double HeardTime => HeardTimeAt(AudioEngine.Current.Clock);

    public int MusicSampleCount => Current?.BeatMap?.Clip.SampleCount ?? 0;

    public int MusicSampleRate => Current?.BeatMap?.SampleRate ?? AudioEngine.SampleRate;

    /// <summary>What <see cref="HeardTime"/> is when the music clock stands at <paramref name="clock"/>, a moment near this frame.</summary>
    public double HeardTimeAt(long clock) => Heard(PlayedTimeAt(clock));

    public double PlayedTimeAt(long clock) => _partStart + (Current?.Source.ElapsedAt(clock) ?? 0);

    /// <summary>Adds a player for one more part. The dispatcher must be on its object by now.</summary>
    public PartPlayer AddPlayer(AudioGroup? group = null)
    {
        var player = new PartPlayer(this, Owner.Add(new AudioSource { IsMusic = true, Group = group }));
        _players.Add(player);
        return player;
    }

    public BeatMap? GetBeatMap(int index) => _players[index].BeatMap;

    /// <summary>Calls <paramref name="callback"/> for every event of a track, until it is unregistered or its owner is destroyed.</summary>
    public void Register(string trackId, Component owner, Action callback)
    {
        var listener = new Listener(trackId, owner, callback);
        if (!_listeners.Contains(listener))
        {
            _listeners = [.. _listeners, listener];
        }
    }

    public void UnregisterAll(Component owner) => _listeners = Array.FindAll(_listeners, listener => listener.Owner != owner);

    /// <param name="player">The part that has just started.</param>
    /// <param name="playedBefore">The timeline just before it started, where it takes over.</param>
    internal void Follow(PartPlayer player, double playedBefore)
    {
        Current = player;
        _partStart = playedBefore - player.Source.Elapsed;
        _processedUpTo = -1;
        _lastPosition = 0;
    }

    protected override void OnUpdate()
    {
        if (Current?.BeatMap is not { } map)
        {
            return;
        }

        var position = Current.SamplePosition;
        var length = map.Clip.SampleCount;
        if (Current.Source.Loop && position < _lastPosition)
        {
            Announce(map, _processedUpTo, length);
            _processedUpTo = -1;
        }

        _lastPosition = position;

        // A finished part's clock holds, so the events still within the delay are announced now rather than never.
        var upTo = position == length ? length : Math.Max(-1, HeardSample);
        var after = Math.Max(_processedUpTo, HeardSample - (int)(StaleSeconds * map.SampleRate));
        _processedUpTo = upTo;
        if (Current.IsPlaying || position > 0)
        {
            Announce(map, after, upTo);
        }
    }

    // The one place where the delay between a player and the ear is taken off.
    private double Heard(double played) => played - Math.Round(EventDelay * MusicSampleRate);

    private void Announce(BeatMap map, int after, int upTo)
    {
        for (var t = 0; t < map.Tracks.Count; t++)
        {
            var track = map.Tracks[t];
            for (var e = 0; e < track.StartSamples.Count && track.StartSamples[e] <= upTo; e++)
            {
                if (track.StartSamples[e] > after)
                {
                    CallListeners(track.Id);
                }
            }
        }
    }

    private void CallListeners(string trackId)
    {
        // A callback may change the listeners: those it adds wait for the next event, and those it removes are passed over.
        var listeners = _listeners;
        foreach (var listener in listeners)
        {
            if (listener.TrackId == trackId && !listener.Owner.IsDestroyed && (listeners == _listeners || _listeners.Contains(listener)))
            {
                Log.Guard(listener.Callback);
            }
        }
    }

    private readonly record struct Listener(string TrackId, Component Owner, Action Callback);
}
