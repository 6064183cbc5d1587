/*
 * Builds analytics events and hands them to the app analytics and social services, each behind its
 * own readiness check. Send passes one event to both, and event methods call SendToApp and
 * SendToSocial directly where the two differ. Readiness is checked at the moment of sending and
 * nothing is queued, so one service can miss an event that the other receives.
 */
namespace Quorvel.Game.Services;

/// <summary>The one place where the game reports what the player does. A service that is not ready misses the event.</summary>
public sealed partial class AnalyticsHandler(OnlineServices services) : Singleton<AnalyticsHandler>
{
    /// <summary>Where cash came from.</summary>
    public enum CashFrom
    {
        GigComplete,
        Purchase,
    }

    /// <summary>Which offer an ad belongs to.</summary>
    public enum AdSource
    {
        Car,
        Drone,
        Freebie,
        GigEnd,
    }

    public bool AttributionInitialized { get; private set; }

    /// <summary>The services are started by their own managers, so there is nothing to prepare.</summary>
    public void Initialize()
    {
    }

    public void StartAttribution(string applicationId)
    {
        services.Attribution.Start(services.Settings.AttributionKey, applicationId);
        // Set only after Start has returned, so it stays false if Start throws.
        AttributionInitialized = true;
    }

    public void InitStarted() => Send("init_started");

    public void InitDone() => Send("init_done");

    public void GdprAccepted() => Send("gdpr_accepted");

    public void RemoteSettingControlId(int controlId) => Send("remote_control_id", ("control_id", controlId));

    public void SceneLoaded(string scene, int percentage) => Send("scene_loaded_to", ("scene", scene), ("percentage", percentage));

    public void CitySceneLoaded() => Send("cityscene_loaded");

    /// <summary>
    /// Step 2 of a chapter C gives the segment C_step_2. Both services get the same parameters,
    /// with the step as text, under different event names.
    /// </summary>
    public static void TutorialEvent(TutorialChapters chapter, int step)
    {
        (string, object)[] parameters = [("chapter", $"{chapter}"), ("step", $"{step}"), ("segment", $"{chapter}_step_{step}")];
        Instance.SendToApp("tutorial_segment_step", parameters);
        Instance.SendToSocial("fb_mobile_tutorial_completion", parameters);
    }

    private void Send(string name, params (string Key, object Value)[] parameters)
    {
        SendToApp(name, parameters);
        SendToSocial(name, parameters);
    }

    /// <summary>
    /// ConvertAll builds a new array, so a flag becomes the text True or False here, while the
    /// caller's array, which Send also passes to the social service, keeps the bool.
    /// </summary>
    private void SendToApp(string name, params (string Key, object Value)[] parameters)
    {
        if (FirebaseController.Instance.FirebaseInitialized)
        {
            // This service knows no flags.
            var typed = Array.ConvertAll(parameters, parameter => parameter.Value is bool flag ? (parameter.Key, $"{flag}") : parameter);
            services.AppAnalytics.LogEvent(new AnalyticsEvent(name, typed));
        }
    }

    private void SendToSocial(string name, params (string Key, object Value)[] parameters) =>
        SendToSocial(new AnalyticsEvent(name, parameters));

    /// <summary>
    /// Takes a finished event so that a caller can set more than name and parameters, as
    /// GemsToCashBought does with ValueToSum.
    /// </summary>
    private void SendToSocial(AnalyticsEvent reported)
    {
        if (services.SocialLogin.IsInitialized)
        {
            services.SocialEvents.LogEvent(reported);
        }
    }

    /// <summary>
    /// A null record sends nothing, so the public record methods can pass theirs on unchecked.
    /// </summary>
    private void SendRecord(string name, RecordDefinition? record)
    {
        if (record is not null)
        {
            Send(name, ("record", $"{record.Artist} - {record.SongName}"));
        }
    }
}
