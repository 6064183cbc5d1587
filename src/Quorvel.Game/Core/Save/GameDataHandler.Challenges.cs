/*
 * Keeps the daily and the weekly challenge in the saved state and schedules a reminder for the end
 * of each. A SetSave method swaps in a challenge with a new ID, and a SetResult method merges a
 * played result into the saved one. Both kinds of method save first and then start the reminder,
 * which looks up the current challenge in the database and is not awaited.
 */
namespace Quorvel.Game.Core;

// The results of the challenges, and the reminders of their ends.
public sealed partial class GameDataHandler
{
    public ChallengeData GetDailyChallengeData => _state.DailyChallenge;

    public ChallengeData GetWeeklyChallengeData => _state.WeeklyChallenge;

    /// <summary>Keeps the result if it beats the saved one, and returns the saved challenge.</summary>
    public ChallengeData SetResultDailyChallenge(ChallengeData data)
    {
        KeepBetterResult(_state.DailyChallenge, data);
        SaveDailyChallenge();
        SetDailyChallengeNotification();
        return _state.DailyChallenge;
    }

    /// <inheritdoc cref="SetResultDailyChallenge"/>
    public ChallengeData SetResultWeeklyChallenge(ChallengeData data)
    {
        KeepBetterResult(_state.WeeklyChallenge, data);
        SaveWeeklyChallenge();
        SetWeeklyChallengeNotification();
        return _state.WeeklyChallenge;
    }

    /// <summary>Makes this the saved challenge, unless it already is.</summary>
    public void SetSaveDailyChallenge(ChallengeData data)
    {
        // With the same ID the saved object stays, and with it the player's best result.
        if (_state.DailyChallenge.ID != data.ID)
        {
            _state.DailyChallenge = data;
            SaveDailyChallenge();
            SetDailyChallengeNotification();
        }
    }

    /// <inheritdoc cref="SetSaveDailyChallenge"/>
    public void SetSaveWeeklyChallenge(ChallengeData data)
    {
        if (_state.WeeklyChallenge.ID != data.ID)
        {
            _state.WeeklyChallenge = data;
            SaveWeeklyChallenge();
            SetWeeklyChallengeNotification();
        }
    }

    public void SetDailyChallengeNotification() =>
        NotifyAtEndOf(DatabaseHandler.Instance.GetDailyChallenge(), NotificationIDs.DailyChallenge).Forget();

    public void SetWeeklyChallengeNotification() =>
        NotifyAtEndOf(DatabaseHandler.Instance.GetWeeklyChallenge(), NotificationIDs.WeeklyChallenge).Forget();

    /// <summary>
    /// Schedules nothing when the database has no current challenge. The delay is in seconds from
    /// now: an end two hours away gives 7200.
    /// </summary>
    private static async Task NotifyAtEndOf(Task<ChallengeData?> current, NotificationIDs kind)
    {
        if (await current is { } challenge)
        {
            LocalNotificationsHandler.Instance.ScheduleNotification(kind, (challenge.EndsAt - Time.Now).TotalSeconds);
        }
    }

    /// <summary>
    /// Changes the saved challenge in place, so the caller has to save it. A tie changes nothing,
    /// and the stars go with the higher score instead of being compared on their own.
    /// </summary>
    private static void KeepBetterResult(ChallengeData saved, ChallengeData result)
    {
        if (result.Highscore > saved.Highscore)
        {
            saved.Highscore = result.Highscore;
            saved.Stars = result.Stars;
        }
    }
}
