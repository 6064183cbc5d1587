namespace Quorvel.LocalServices.Analytics;

/// <summary>Attribution as lines of the analytics file. The developer key is not among them.</summary>
internal sealed class LocalAttribution(IEventSink journal) : IAttribution
{
    public void Start(string developerKey, string applicationId) => LogEvent(new AnalyticsEvent("launch", ("app_id", applicationId)));

    public void LogEvent(AnalyticsEvent reported) => journal.LogEvent(reported);
}
