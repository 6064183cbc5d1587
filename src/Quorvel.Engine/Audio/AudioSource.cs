namespace Quorvel.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and falls silent with its object. Its position follows from the music clock alone, so it stands still
/// within a frame and is the same with or without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly Voice _voice = new();
    private AudioClip? _clip;
    private Transport _transport;
    private long _anchorClock;
    private double _anchorPosition;
    private long _lastDue = MixerCommand.AtOnce;
    private float _volume = 1;
    private float _pitch = 1;
    private bool _loop;

    private enum Transport
    {
        Stopped,
        Running,
        Paused,
    }

    /// <summary>
    /// Set for sound that the game keeps time by: it is heard exactly the clock's lead after its position says. Effects leave it off,
    /// and are heard as soon as the device allows.
    /// </summary>
    public bool IsMusic { get; init; }

    /// <summary>The group that the next clip plays into.</summary>
    public AudioGroup? Group { get; set; }

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            Stop();
            _clip = value;
        }
    }

    public bool Loop
    {
        get => _loop;
        set => Adjust(ref _loop, value);
    }

    public float Volume
    {
        get => _volume;
        set => Adjust(ref _volume, Math.Max(0, value));
    }

    /// <summary>The speed of playback: 1 is as recorded, and at 0 the source stands still but counts as playing.</summary>
    public float Pitch
    {
        get => _pitch;
        set => Adjust(ref _pitch, Math.Max(0, value));
    }

    public bool IsPlaying => _transport == Transport.Running && !HasRunOut;

    /// <summary>The place in the clip, in samples. It holds at the end of a clip that has run out.</summary>
    public int SamplePosition
    {
        get => _clip is null ? 0 : (int)Math.Min(Elapsed, _clip.SampleCount);
        set => Cue(_transport, value);
    }

    /// <summary>Like <see cref="SamplePosition"/>, but counting on past the end of the clip.</summary>
    public double Elapsed
    {
        get
        {
            var elapsed = _anchorPosition + (_transport == Transport.Running ? (Clock - _anchorClock) * Rate : 0);
            return _loop && _clip is not null ? elapsed % _clip.SampleCount : elapsed;
        }
    }

    private static long Clock => AudioEngine.Current.Clock;

    private double Rate => (double)_pitch * _clip!.SampleRate / AudioEngine.SampleRate;

    private bool HasRunOut => Elapsed >= _clip!.SampleCount;

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => Cue(Transport.Running, 0);

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays the clip from the very sample at which <paramref name="previous"/>, which may be this source, ran out.</summary>
    public void PlayAfter(AudioSource previous)
    {
        var overrun = previous._clip is null ? 0 : Math.Max(0, previous.Elapsed - previous._clip.SampleCount);
        var samplesAgo = overrun > 0 && previous.Rate > 0 ? (long)(overrun / previous.Rate) : 0;
        Cue(Transport.Running, 0, samplesAgo);
    }

    public void Pause()
    {
        if (_transport == Transport.Running)
        {
            Cue(Transport.Paused, Elapsed);
        }
    }

    public void Unpause()
    {
        if (_transport == Transport.Paused)
        {
            Cue(Transport.Running, Elapsed);
        }
    }

    public void Stop() => Cue(Transport.Stopped, 0);

    protected override void OnDisable() => Stop();

    private void Cue(Transport transport, double position, long samplesAgo = 0)
    {
        // A damaged file must not break off whatever the game was doing when it asked for the sound.
        if (_clip is null || (transport == Transport.Running && !_clip.TryOpen()))
        {
            return;
        }

        var sounds = transport == Transport.Running && (position < _clip.SampleCount || _loop);
        var wasRunning = _transport == Transport.Running;
        _transport = transport;
        _anchorPosition = Math.Max(0, position);
        if (transport == Transport.Running)
        {
            _anchorClock = Clock - samplesAgo;
        }

        if (sounds)
        {
            _clip.Preload();
            Send(MixerCommand.Verb.Start, _anchorClock);
        }
        else if (wasRunning)
        {
            Send(MixerCommand.Verb.Stop, Clock);
        }
    }

    private void Adjust<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
        {
            return;
        }

        if (!IsPlaying)
        {
            // A source that ran out must not come back to life because it now loops or runs slower.
            if (_transport == Transport.Running)
            {
                Cue(Transport.Paused, Elapsed);
            }

            setting = value;
            return;
        }

        (_anchorPosition, _anchorClock) = (Elapsed, Clock);
        setting = value;
        Send(MixerCommand.Verb.Adjust, Clock);
    }

    private void Send(MixerCommand.Verb action, long clock)
    {
        var stamp = IsMusic ? clock : MixerCommand.AtOnce;
        _lastDue = Math.Max(_lastDue, stamp);
        AudioEngine.Current.Send(new MixerCommand(action, stamp)
        {
            Due = _lastDue,
            Voice = _voice,
            Clip = _clip,
            Group = Group?.Gain,
            Position = _anchorPosition,
            Rate = Rate,
            Volume = _volume,
            Loop = _loop,
        });
    }
}
