namespace Quorvel.Game.Core;

/// <summary>Makes the button that it is on play and stop a record's main part, and shows which on <paramref name="icon"/>.</summary>
public sealed class SongPreviewHandler(Image icon) : Component
{
    private const string PreviewStoppedSprite = "icons/play";
    private const string PreviewPlayingSprite = "icons/stop";

    private UpgradeableRecord? _record;
    private SoundEffects? _interruptedAmbientTrack;
    private bool _songPreviewPlaying;

    private Button SongPreviewButton => (Button)Owner;

    /// <summary>Shows the button for a record. <paramref name="ambientTrack"/> resumes after the preview.</summary>
    public void Init(UpgradeableRecord record, SoundEffects? ambientTrack)
    {
        _record = record;
        _interruptedAmbientTrack = ambientTrack;
        Owner.Active = true;
    }

    public void SongPreviewButtonPressed()
    {
        if (_songPreviewPlaying)
        {
            StopSongPreview();
        }
        else if (_record is not null)
        {
            ShowPlaying(true);
            SoundEffectsHandler.StopLoopSounds();
            SoundEffectsHandler.Instance.PlaySongPreview(_record.Record.Song[1].Clip, SongPreviewFinished);
        }
    }

    public void StopSongPreview()
    {
        if (_songPreviewPlaying)
        {
            SongPreviewButton.Interactable = false;
            SoundEffectsHandler.Instance.StopSongPreview(SongPreviewStopped, fade: false);
        }
    }

    private void SongPreviewStopped()
    {
        SongPreviewButton.Interactable = true;
        SongPreviewFinished();
    }

    private void SongPreviewFinished()
    {
        // A stopped preview reports twice. By the second time the screen may have closed, and another ambience begun.
        if (!_songPreviewPlaying)
        {
            return;
        }

        ShowPlaying(false);
        if (_interruptedAmbientTrack is { } ambience)
        {
            SoundEffectsHandler.LoopSound(stopOtherEffects: true, ambience);
        }
    }

    private void ShowPlaying(bool playing)
    {
        _songPreviewPlaying = playing;
        icon.Sprite = playing ? PreviewPlayingSprite : PreviewStoppedSprite;
    }
}
