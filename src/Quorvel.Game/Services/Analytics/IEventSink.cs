namespace Quorvel.Game.Services;

/// <summary>A service that collects analytics events. It takes them at once and passes them on in its own time.</summary>
public interface IEventSink
{
    void LogEvent(AnalyticsEvent reported);
}
