namespace Quorvel.Game.Core;

// The pool of one-shot sources, which grows, and the fixed set of loop sources.
public sealed partial class SoundEffectsHandler
{
    private static AudioSource? FirstIdle(List<AudioSource> sources) => sources.Find(static source => !source.IsPlaying);

    private AudioSource AddSource(List<AudioSource> sources)
    {
        var source = Owner.Add(new AudioSource { Group = _mixerGroup });
        sources.Add(source);
        return source;
    }

    private AudioSource TakeOneShotSource()
    {
        var source = FirstIdle(_sources) ?? AddSource(_sources);

        // Its last use may have been a preview, which fades it out.
        source.Volume = 1;
        return source;
    }

    // The ambiences are long, and one or two play at a time: each is decoded when it starts and let go when it stops.
    private static bool IsAmbience(SoundEffects effect) => effect.ToString().StartsWith("Ambience_", StringComparison.Ordinal);

    private static bool Plays(List<AudioSource> sources, AudioClip clip)
    {
        foreach (var source in sources)
        {
            if (source.IsPlaying && source.Clip == clip)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsLeftSilent(AudioClip? ambience) =>
        ambience is { IsDecoded: true } && !Plays(_loopSources, ambience) && !Plays(_sources, ambience);

    private void ReleaseSilentAmbiences()
    {
        foreach (var ambience in _ambiences)
        {
            if (IsLeftSilent(ambience) && !_releasingAmbiences)
            {
                _releasingAmbiences = true;
                StartRoutine(ReleaseWhenHeard());
                return;
            }
        }
    }

    // The loudspeaker runs a little behind the music clock: what was just stopped is still fading out there.
    private IEnumerator<Wait> ReleaseWhenHeard()
    {
        var heardBy = AudioEngine.Current.Clock + (2 * AudioEngine.LeadSamples);
        yield return Wait.Until(() => AudioEngine.Current.Clock >= heardBy);
        _releasingAmbiences = false;
        foreach (var ambience in _ambiences)
        {
            if (IsLeftSilent(ambience))
            {
                ambience!.Release();
            }
        }
    }

    private void StopEveryLoop() => _loopSources.ForEach(static source => source.Stop());

    private void StopLoop(AudioClip? clip)
    {
        foreach (var source in _loopSources)
        {
            if (source.Clip == clip)
            {
                source.Stop();
            }
        }
    }
}
