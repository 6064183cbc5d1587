/*
 * Turns a press on the flyer into the step that its current lock allows, and keeps the lock's
 * texts up to date. The lock is not stored: GigAccess.LockOf works it out anew for each press and
 * each SetupLock, and only the timer's state is kept here. SetupFlyer has to set Gig first, since
 * the methods here read it. While a timer runs, OnUpdate repeats SetupLock until the lock is
 * something other than Timer.
 */
namespace Quorvel.Game.Menus;

// The three locks that a flyer can carry: smileys, a seal and a timer.
public sealed partial class ClubGigSelectionButtonScript
{
    private const float TimerRefreshSeconds = 1;

    private bool _timerStarted;
    private double _nextTimerRefresh;

    /// <summary>A press on the flyer, anywhere but on one of its controls.</summary>
    public void ButtonClicked()
    {
        switch (GigAccess.LockOf(Gig))
        {
            case GigLock.Timer:
                Save.StartUnlockTimer(Gig);
                SetupLock();
                break;
            // GigLock.Smileys matches no case, so such a press is only reported to analytics.
            case GigLock.Seal or GigLock.None:
                OnUnlockTapped();
                break;
        }

        AnalyticsHandler.Instance.FlyerTapped(Gig.LevelId);
    }

    public void OnUnlockTapped()
    {
        if (GigAccess.LockOf(Gig) == GigLock.Seal)
        {
            TappedToUnlock().Forget();
        }
        else
        {
            Save.SetEventTappedOpen(Gig.LevelId);
        }
    }

    protected override void OnUpdate()
    {
        if (_timerStarted && Time.RealElapsed >= _nextTimerRefresh)
        {
            // Counted from now and not from the last due time, so a long frame is followed by one
            // refresh, not several.
            _nextTimerRefresh = Time.RealElapsed + TimerRefreshSeconds;
            SetupLock();
        }
    }

    private void SetupLock()
    {
        var gigLock = GigAccess.LockOf(Gig);
        // Turns false as soon as the lock is no longer Timer, which also ends the refreshes in
        // OnUpdate.
        _timerStarted = gigLock == GigLock.Timer && Save.QueryTimerStarted(Gig);
        _starsNeededText.Text = $"x {Gig.StarsToUnlock}";
        _timerDialogText.Text = _timerStarted
            ? Captioned("Terms/TimeToUnlock", SupportClass.GetTimeHoursMinutesAsString(TimeToUnlock()))
            : Localize("Terms/StartUnlocking");
        ShowLock(gigLock);
    }

    /// <summary>
    /// With 8 hours to unlock and a timer span of 3 hours, 5 hours are left.
    /// </summary>
    private TimeSpan TimeToUnlock() => TimeSpan.FromHours(Gig.HoursToUnlock) - Save.GetTimerTimeSpan(Gig);

    private async Task TappedToUnlock()
    {
        HelperFingerScript.Instance.StopPointOnUiObject();
        _lockBreakScript.OpenShake(() => _lockBreakScript.Owner.Active = false);
        _unlockEffect.Play();
        // Saved before the waits, so the opening counts even if the animation is cut short, and a
        // second press finds no seal to break.
        Save.SetEventTappedOpen(Gig.LevelId);
        AnalyticsHandler.Instance.FlyerUnlocked();
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Event_Unlock);

        await After(Wait.Seconds(1));
        SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Chest_Opening);

        await After(Wait.Seconds(0.5f));
        ShowLock(GigLock.None);
        Celebrate();
        EventManager.TriggerEvent(Events.FlyerTappedOpen);
    }
}
