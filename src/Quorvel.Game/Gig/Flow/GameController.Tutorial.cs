namespace Quorvel.Game.Gig;

// Hooks by which a lesson can take the gig in hand.
public sealed partial class GameController
{
    /// <summary>While set, the player cannot pause, and the clock runs only with <see cref="TutorialAllowTimer"/>.</summary>
    public bool TutorialMode { get; private set; }

    public bool TutorialAllowTimer { get; init; }

    public void SetTutorialMode() => TutorialMode = true;

    public void EndTutorialMode() => TutorialMode = false;

    public void TutorialPlaceRecordOnDeck(UpgradeableRecord record, LeftRight side)
    {
        if (TutorialMode)
        {
            StartPlayer(record, side);
        }
    }

    /// <summary>Stops the time and the music, but leaves the lanes in view.</summary>
    public void TutorialPauseGig()
    {
        GamePaused = true;
        Time.Scale = 0;
        MusicController.Instance.PauseMusic();
    }

    public void TutorialDisableTappingDecks() => MixingModeController.Instance.DisableTapping();

    public void TutorialEnableTappingDecks() => MixingModeController.Instance.EnableTapping();

    public void FlashSecondaryPlayer(float waitBefore, float durationSeconds)
    {
        if (GetMainPlayerSide() is { } main)
        {
            Turntable(main.Other()).FlashPlayer(waitBefore, durationSeconds);
        }
    }

    /// <summary>Does nothing: the mixer does not flash.</summary>
    public void FlashMixer(float waitBefore, float durationSeconds)
    {
    }
}
