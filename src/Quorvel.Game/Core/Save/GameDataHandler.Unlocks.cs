namespace Quorvel.Game.Core;

// Unlock timers, opened flyers and the map's clouds.
public sealed partial class GameDataHandler
{
    /// <summary>The fame at the start of this run, or at the last <see cref="SetStartupFame"/>. It is not saved.</summary>
    public int StartupFame { get; set; }

    public void SetStartupFame() => StartupFame = PlayerData.Fame;

    /// <summary>Whether the gig's wait is over, or it has none.</summary>
    public bool QueryUnlocked(GigSetupDefinition gigSetupData) => GetTimerTimeSpan(gigSetupData).TotalHours >= gigSetupData.HoursToUnlock;

    public bool QueryTimerStarted(GigSetupDefinition gigSetupData) => FindTimer(gigSetupData) is not null;

    /// <summary>How long the gig's timer has run; zero when it has not started.</summary>
    public TimeSpan GetTimerTimeSpan(GigSetupDefinition gigSetupData) =>
        (Time.Now - FindTimer(gigSetupData)?.UnlockStarted) ?? TimeSpan.Zero;

    public void StartUnlockTimer(GigSetupDefinition gigSetupData)
    {
        if (!QueryTimerStarted(gigSetupData))
        {
            _state.UnlockTimers.Add(new UnlockTimerData { LevelId = gigSetupData.LevelId, UnlockStarted = Time.Now });
            SaveUnlockTimersData();
        }
    }

    public bool QueryTappedOpen(int levelId) => _state.FlyersTappedOpen.Contains(levelId);

    public void SetEventTappedOpen(int levelId)
    {
        if (AddOnce(_state.FlyersTappedOpen, levelId))
        {
            SaveFlyersTappedOpen();
        }
    }

    public void RemoveTappedOpen(int levelId)
    {
        _state.FlyersTappedOpen.Remove(levelId);
        SaveFlyersTappedOpen();
    }

    /// <summary>The last step of the map whose cloud has been opened; -1 for none.</summary>
    public int GetUnlockedStep() => _state.UnlockedSteps;

    public void UnlockStep(int stepToUnlock)
    {
        if (stepToUnlock > _state.UnlockedSteps)
        {
            _state.UnlockedSteps = stepToUnlock;
            SaveUnlockSteps();
        }
    }

    private UnlockTimerData? FindTimer(GigSetupDefinition gig) => _state.UnlockTimers.Find(timer => timer.LevelId == gig.LevelId);
}
