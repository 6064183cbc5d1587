namespace Quorvel.Game.Core;

/// <summary>The game's signal bus. Every raise is followed by one quest check, which counts the event just raised.</summary>
public sealed partial class EventManager : Singleton<EventManager>
{
    // A list is replaced, never changed, so a raise runs the listeners it began with and needs no copy of them.
    private Dictionary<Events, Action[]>? _eventDictionary;

    /// <summary>The last event raised. An event's own listeners still see the one before it.</summary>
    public Events LatestEvent { get; private set; }

    private static Dictionary<Events, Action[]> Listeners =>
        Instance._eventDictionary ?? throw new InvalidOperationException("The event bus is used before the start-up has created it.");

    public static void TriggerEvent(Events eventToListen)
    {
        Dispatch(eventToListen);
        Instance.LatestEvent = eventToListen;
        if (eventToListen != Events.CheckQuests)
        {
            Dispatch(Events.CheckQuests);
        }
    }

    /// <summary>Adds a listener. A method of a component or scene object stops being called once its owner is destroyed.</summary>
    public static void StartListening(Events eventToListen, Action listener) =>
        Listeners[eventToListen] = [.. Listeners.GetValueOrDefault(eventToListen, []).Where(HasLivingOwner), listener];

    /// <summary>Removes every registration of the same method on the same owner.</summary>
    public static void StopListening(Events eventToListen, Action listener)
    {
        // When the game closes, the bus may go before its listeners.
        if (Exists && Instance._eventDictionary is { } table && table.TryGetValue(eventToListen, out var listeners))
        {
            table[eventToListen] = Array.FindAll(listeners, registered => registered != listener);
        }
    }

    public void Initialize() => _eventDictionary ??= [];

    private static void Dispatch(Events raised)
    {
        foreach (var listener in Listeners.GetValueOrDefault(raised, []))
        {
            if (HasLivingOwner(listener))
            {
                listener();
            }
        }
    }

    private static bool HasLivingOwner(Action listener) =>
        listener.Target is not (Component { IsDestroyed: true } or SceneObject { IsDestroyed: true });
}
