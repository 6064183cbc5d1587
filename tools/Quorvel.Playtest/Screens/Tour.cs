namespace Quorvel.Playtest;

/// <summary>A walk past the screens of one feature. Every subclass is part of the <c>screens</c> command.</summary>
public abstract class Tour
{
    public static IEnumerable<Tour> Named(string prefix) =>
        Discovery.InstancesOf<Tour>().Where(tour => tour.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the walk starts with the comic, on a new save, rather than on the map of a mid-game one.</summary>
    public virtual bool IsForNewPlayer => false;

    /// <summary>Changes the save that the walk starts from.</summary>
    public virtual void Prepare(GameDataHandler save)
    {
    }

    /// <summary>Takes a picture of every screen on the way.</summary>
    public abstract void Walk(GameDriver game, Album album);
}
