namespace Quorvel.Game.Core;

// The preview of a record, which fades in and out and plays even while the sound is off.
public sealed partial class SoundEffectsHandler
{
    private const float PreviewFadeSeconds = 0.5f;

    private AudioSource? _songPreviewSource;
    private AudioClip? _lastPreviewed;
    private bool _fadingOutSongPreview;

    /// <summary><paramref name="onFinish"/> runs when the clip ends or is stopped. Ignored while a stop is under way.</summary>
    public void PlaySongPreview(AudioClip clip, Action? onFinish)
    {
        if (_fadingOutSongPreview)
        {
            return;
        }

        // Browsing the whole collection should not leave all of it decoded.
        if (_lastPreviewed != clip)
        {
            _lastPreviewed?.Release();
            _lastPreviewed = clip;
        }

        _songPreviewSource = TakeOneShotSource();
        _songPreviewSource.Volume = 0;
        _songPreviewSource.Play(clip);
        StartRoutine(FadePreview(_songPreviewSource, clip, onFinish));
    }

    public void StopSongPreview(Action? onFinish, bool fade) => StartRoutine(EndPreview(onFinish, fade ? PreviewFadeSeconds : 0));

    private IEnumerator<Wait> FadePreview(AudioSource source, AudioClip clip, Action? onFinish)
    {
        for (var elapsed = 0f; source.IsPlaying && source.Clip == clip; elapsed += Time.Delta)
        {
            if (!_fadingOutSongPreview)
            {
                source.Volume = Math.Clamp(Math.Min(elapsed, clip.Length - elapsed) / PreviewFadeSeconds, 0, 1);
            }

            yield return Wait.NextFrame;
        }

        if (_songPreviewSource == source)
        {
            _songPreviewSource = null;
        }

        onFinish?.Invoke();
    }

    private IEnumerator<Wait> EndPreview(Action? onFinish, float fadeSeconds)
    {
        _fadingOutSongPreview = true;
        var volume = _songPreviewSource?.Volume ?? 0;
        for (var elapsed = 0f; elapsed < fadeSeconds && _songPreviewSource is { } source; elapsed += Time.Delta)
        {
            source.Volume = volume * (1 - (elapsed / fadeSeconds));
            yield return Wait.NextFrame;
        }

        _songPreviewSource?.Clip = null;
        _songPreviewSource = null;
        _fadingOutSongPreview = false;
        onFinish?.Invoke();
    }
}
