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
