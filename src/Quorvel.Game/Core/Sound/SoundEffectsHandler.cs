namespace Quorvel.Game.Core;

/// <summary>Plays the sound effects and ambiences that anything may ask for, and holds the player's sound switch.</summary>
public sealed partial class SoundEffectsHandler(IReadOnlyList<SoundEffect> soundEffects) : Singleton<SoundEffectsHandler>
{
    private const int DefaultAudioSourcesCount = 5;
    private const int LoopSourcesCount = 4;
    private const float CoverFadeSeconds = 0.15f;

    private readonly AudioGroup _mixerGroup = new();
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioSource> _loopSources = [];
    private readonly HashSet<AudioClip?> _ambiences = [];
    private bool _releasingAmbiences;
    private Dictionary<SoundEffects, AudioClip?> _effectsDict = [];
    private bool _audioOn = true;

    public delegate void SoundRequest(SoundMode mode, bool stopOtherEffects, ReadOnlySpan<SoundEffects> effects);

    /// <summary>Carries every request. One that no handler hears is dropped.</summary>
    public static event SoundRequest? OnPlaySound;

    public enum SoundMode
    {
        OneShot,
        Loop,
        StopLoop,
    }

    public static void PlaySound(params ReadOnlySpan<SoundEffects> effects) => OnPlaySound?.Invoke(SoundMode.OneShot, false, effects);

    public static void LoopSound(bool stopOtherEffects, params ReadOnlySpan<SoundEffects> effects) =>
        OnPlaySound?.Invoke(SoundMode.Loop, stopOtherEffects, effects);

    public static void StopLoopSounds(params ReadOnlySpan<SoundEffects> effects) => OnPlaySound?.Invoke(SoundMode.StopLoop, false, effects);

    /// <summary>Stops every loop, even while the sound is off.</summary>
    public static void StopLoopSounds()
    {
        if (Exists)
        {
            Instance.StopEveryLoop();
            Instance.ReleaseSilentAmbiences();
        }
    }

    /// <summary>With <paramref name="testing"/>, the sound is on whatever the save says.</summary>
    public void Initialize(bool testing)
    {
        if (soundEffects.Count == 0)
        {
            Log.Warning("Generate soundlist in editor");
        }

        _effectsDict = soundEffects.ToDictionary(effect => effect.MySoundKey, effect => effect.MyClip);
        foreach (var (effect, clip) in _effectsDict)
        {
            if (IsAmbience(effect))
            {
                _ambiences.Add(clip);
            }
            else
            {
                clip?.Preload();
            }
        }

        while (_loopSources.Count < LoopSourcesCount)
        {
            AddSource(_loopSources).Loop = true;
        }

        while (_sources.Count < DefaultAudioSourcesCount)
        {
            AddSource(_sources);
        }

        _audioOn = testing || Save.AudioOn;
    }

    /// <summary>Flips and saves the sound switch, and returns whether the sound is now on.</summary>
    public bool ToggleMute()
    {
        _audioOn = !_audioOn;
        if (_audioOn)
        {
            LoopSound(stopOtherEffects: true, SoundEffects.Ambience_city);
        }
        else
        {
            StopEveryLoop();
            ReleaseSilentAmbiences();
        }

        Save.SetAudioSettings(_audioOn);
        return _audioOn;
    }

    /// <summary>Silences the effects and ambiences while something with a sound of its own covers the game.</summary>
    public void SetCovered(bool isCovered) => _mixerGroup.FadeTo(isCovered ? 0 : 1, CoverFadeSeconds);

    protected override void OnEnable() => OnPlaySound += Handle;

    protected override void OnDisable() => OnPlaySound -= Handle;

    private void Handle(SoundMode mode, bool stopOtherEffects, ReadOnlySpan<SoundEffects> effects)
    {
        Play(mode, stopOtherEffects, effects);

        // Only after the whole request: an ambience that is stopped and started again in it goes on without a break.
        ReleaseSilentAmbiences();
    }

    private void Play(SoundMode mode, bool stopOtherEffects, ReadOnlySpan<SoundEffects> effects)
    {
        if (!_audioOn)
        {
            return;
        }

        if (stopOtherEffects)
        {
            StopEveryLoop();
        }

        foreach (var effect in effects)
        {
            var clip = _effectsDict.GetValueOrDefault(effect);
            if (mode == SoundMode.StopLoop)
            {
                StopLoop(clip);
            }
            else if (clip is null)
            {
                Log.Info($"{effect} does not have a clip assigned");
                Log.Info($"Check that filename is {effect} or assign manually in editor");
                return;
            }
            else
            {
                (mode == SoundMode.Loop ? FirstIdle(_loopSources) : TakeOneShotSource())?.Play(clip);
            }
        }
    }
}
