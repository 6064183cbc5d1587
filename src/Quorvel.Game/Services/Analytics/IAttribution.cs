namespace Quorvel.Game.Services;

/// <summary>The service that ties installs and ad views to campaigns.</summary>
public interface IAttribution : IEventSink
{
    void Start(string developerKey, string applicationId);
}
