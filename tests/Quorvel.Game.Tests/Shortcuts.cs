namespace Quorvel.Game.Tests;

/// <summary>What tests of every feature look at in the running game.</summary>
internal static class Shortcuts
{
    public static PlayerData Player => Save.PlayerData;

    public static RecordDefinition RecordOf(string slug) => RecordBank.Instance.GetRecords().Single(record => record.Slug == slug);

    /// <summary>Collects the given events, in order, from now on.</summary>
    public static List<Events> Watch(params Events[] events)
    {
        var raised = new List<Events>();
        Array.ForEach(events, watched => EventManager.StartListening(watched, () => raised.Add(watched)));
        return raised;
    }
}
