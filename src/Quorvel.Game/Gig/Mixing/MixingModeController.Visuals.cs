namespace Quorvel.Game.Gig;

// How the lanes come and go.
public sealed partial class MixingModeController
{
    private const float SecondsBeforeNewMarkers = 1;

    // The entrance or the end sequence; each cuts the other short.
    private Routine? _visuals;

    /// <summary>The seconds from the start of the mix to the entrance of the lanes, which is a bar before the first marker.</summary>
    public float TimeUntilStart { get; private set; }

    private IEnumerator<Wait> EntranceSequence(GridSlot first)
    {
        // Timed on the heard timeline, so that a mix begun just as a part starts counts from the part's true start.
        var deck = GameController.Instance.GetMainPlayerBeatDispatcher()!;
        var entrance = deck.PartStart + _grid[first.Index] - (BeatsInRow * RecordBank.Instance.GetRecordDelta())
            + ((double)first.PartsAhead * deck.MusicSampleCount);
        TimeUntilStart = (float)((entrance - deck.HeardTime) / deck.MusicSampleRate);
        GigUiHandler.Instance.ShowMixingModeCounter((int)MathF.Floor(TimeUntilStart));
        yield return Wait.Seconds(TimeUntilStart);

        lanes.RollOut(Tuning.EnteringVisualsDuration);
        GlowCubeScript.Instance.Show();
        SoundEffectsHandler.PlaySound(SoundEffects.Club_Mixdownmode_animation);
        if (!IsTutorial)
        {
            GigUiHandler.Instance.ShowBeatmatchProgressBar();
        }

        EventManager.TriggerEvent(Events.MixingModeVisible);
        yield return Wait.Seconds(SecondsBeforeNewMarkers);

        ListenForBeats();
    }

    private void StartEndSequence()
    {
        _dispatcherToListen?.UnregisterAll(this);
        _visuals?.Stop();
        _visuals = StartRoutine(EndSequence());
    }

    private IEnumerator<Wait> EndSequence()
    {
        lanes.RollBack(Tuning.ExitingVisualsDuration);
        GlowCubeScript.Instance.Hide();
        SoundEffectsHandler.PlaySound(SoundEffects.Club_Mixdownmode_animation);
        MixingModeOn = false;
        yield return Wait.Seconds(Tuning.ExitingVisualsDuration);

        ReturnAllMarkers();
        lanes.Active = false;
    }
}
