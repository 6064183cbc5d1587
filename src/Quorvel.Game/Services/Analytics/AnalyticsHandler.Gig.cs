/*
 * Reports the start, end and early exit of a gig, along with what the player does during it.
 * Starts and ends go to the two services separately, because each has its own event name and level
 * key, while the other events share one name through Send. GigEnd builds on CashGained and
 * FameGained to report the earnings.
 */
namespace Quorvel.Game.Services;

// The events of a gig.
public sealed partial class AnalyticsHandler
{
    public void GigStart(GigSetupDefinition gig)
    {
        SendToApp("level_start", ("level", gig.LevelId));
        SendToSocial("gig_start", ("fb_level", gig.LevelId));
    }

    /// <summary>
    /// With both services ready, one call sends six events: the outcome, the cash and the fame,
    /// each to both. Earnings of 0 are still reported, and the caller must not report the same
    /// earnings again.
    /// </summary>
    public void GigEnd(GigData result, int cash, int fame)
    {
        (string, object)[] outcome = [("stars", result.Stars), ("score", result.Score), ("cash", cash), ("fame", fame)];
        SendToApp("level_end", [("level", result.LevelId), .. outcome]);
        SendToSocial("gig_complete", [("fb_level", result.LevelId), .. outcome]);
        CashGained(CashFrom.GigComplete, cash);
        FameGained(fame);
    }

    /// <summary>
    /// The app service gets the same event name as from GigEnd, so the key level_ended_premature in
    /// place of level marks the early exit. No outcome or earnings are sent.
    /// </summary>
    public void PrematureGigExit(GigSetupDefinition gig)
    {
        SendToApp("level_end", ("level_ended_premature", gig.LevelId));
        SendToSocial("level_ended_premature", ("fb_level", gig.LevelId));
    }

    public void ChallengeGigStarted(int id) => Send("challenge_started", ("challenge_id", id));

    public void ChallengeGigCompleted(int id) => Send("challenge_completed", ("challenge_id", id));

    public void RecordLoadedToPlayer(RecordDefinition? record) => SendRecord("record_loaded_to_player", record);

    public void OutroLooped(int times) => Send("outro_looped", ("times", times));

    public void IntroLooped(int times) => Send("intro_looped", ("times", times));

    public void RecordBagOpen() => Send("recordbag_open");

    public void RecordDragStart() => Send("recordbag_drag_start");

    public void TapToTempoSuccess() => Send("taptotempo_success");

    public void TapToTempoFailed() => Send("taptotempo_failed");

    public void TapSuccess() => Send("tap_success");

    public void TapFailed() => Send("tap_failed");

    public void HandOfGodTriggered() => Send("handofgod_triggered");

    public void CrossfaderTapped() => Send("crossfader_tapped");

    public void GigEndStatsStarted() => Send("gigend_stats_started");

    public void GigEndStatsShown() => Send("gigend_stats_shown");

    public void GigEndScreenTapped() => Send("gigend_screen_tapped");
}
