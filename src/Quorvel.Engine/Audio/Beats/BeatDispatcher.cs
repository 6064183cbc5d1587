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

    /// <summary>How long after its sample has left the player an event is announced, in seconds.</summary>
    public double EventDelay { get; set; }

    public IReadOnlyList<PartPlayer> Players => _players;

    /// <summary>The player that was started last.</summary>
    public PartPlayer? Current { get; private set; }

    /// <summary>The position of the playing part less the event delay. It stands at 0 until the delay has passed.</summary>
    public int DelayedSample => Math.Max(0, DelayedPosition);

    public int MusicSampleCount => Current?.BeatMap?.Clip.SampleCount ?? 0;

    public int MusicSampleRate => Current?.BeatMap?.SampleRate ?? AudioEngine.SampleRate;

    private int DelayedPosition => (Current?.SamplePosition ?? 0) - (int)Math.Round(EventDelay * MusicSampleRate);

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

    internal void Follow(PartPlayer player)
    {
        Current = player;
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
        var upTo = position == length ? length : Math.Max(-1, DelayedPosition);
        var after = Math.Max(_processedUpTo, DelayedPosition - (int)(StaleSeconds * map.SampleRate));
        _processedUpTo = upTo;
        if (Current.IsPlaying || position > 0)
        {
            Announce(map, after, upTo);
        }
    }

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
