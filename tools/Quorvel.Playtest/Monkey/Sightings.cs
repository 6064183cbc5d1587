/*
 * Tallies what a run comes across, in counts grouped by kind. Watch hooks into a game's steps and
 * log, and after each step Look compares the place with the one before and counts the changes;
 * callers may also add counts of their own. One instance can watch several games in turn, and
 * their counts add up.
 */
namespace Quorvel.Playtest;

/// <summary>Counts what a run has reached, so that a run which passes can also say what it never tried.</summary>
public sealed class Sightings
{
    private readonly Dictionary<string, string?> _current = [];
    private EventManager? _bus;

    /// <summary>How often each thing came about, by kind.</summary>
    public SortedDictionary<string, SortedDictionary<string, int>> Reached { get; } = new(StringComparer.Ordinal);

    public static string Place => $"{Scene}/{Screen}" + (Chapter is null ? "" : $" ({Chapter} {Save.TutorialSavePoint.Step})");

    private static string Scene => ((Scenes)Stage.Current.Scenes.ActiveIndex).ToString();

    private static string? Screen => MenuManager.Instance?.TopMenu?.GetType().Name;

    private static string? Chapter =>
        TutorialControllerV3.Instance is { TutorialOnGoing: true } tutorial ? $"{tutorial.CurrentChapter}" : null;

    public void Watch(GameDriver game)
    {
        game.Stepped += _ => Look(game);
        game.Logged += entry =>
        {
            // An adoption is filed under the tutorial chapter it interrupted, or under the scene
            // when no tutorial is going on.
            if (entry.Message == CloudSaveHandler.AdoptionNote)
            {
                Count("Adoption", Chapter ?? Scene);
            }
        };
    }

    public void Count(string kind, string what)
    {
        var counts = Reached.TryGetValue(kind, out var known) ? known : Reached[kind] = new(StringComparer.Ordinal);
        counts[what] = counts.GetValueOrDefault(what) + 1;
    }

    private void Look(GameDriver game)
    {
        Follow("Scene", Scene);
        Follow("Screen", Screen);
        Follow("Chapter", Chapter);
        Follow("Service", game.Stage.Interface.Modal?.Name);
        // A different event manager has none of these listeners, so they are added again.
        // Remembering the manager keeps each step from adding them twice to the same one.
        if (InitBool.Instance.quorvelInitialized && _bus != EventManager.Instance)
        {
            _bus = EventManager.Instance;
            foreach (var raised in Enum.GetValues<Events>().Where(raised => raised != Events.CheckQuests))
            {
                EventManager.StartListening(raised, () => Count("Event", raised.ToString()));
            }
        }
    }

    /// <summary>
    /// Counts arrivals, not steps. A null is remembered too, so a screen that closes and opens
    /// again counts twice.
    /// </summary>
    private void Follow(string kind, string? what)
    {
        if (what is not null && what != _current.GetValueOrDefault(kind))
        {
            Count(kind, what);
        }

        _current[kind] = what;
    }
}
