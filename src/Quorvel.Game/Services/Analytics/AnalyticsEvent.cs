namespace Quorvel.Game.Services;

/// <summary>Something that the player did. A parameter's value is an integer, a text or a flag.</summary>
public sealed record AnalyticsEvent(string Name, params (string Key, object Value)[] Parameters)
{
    /// <summary>An amount that the service adds up over all events of this name.</summary>
    public int? ValueToSum { get; init; }
}
