namespace Quorvel.Playtest;

/// <summary>A walk past the screens of one feature. Every subclass is part of the <c>screens</c> command.</summary>
public abstract class Tour
{
    public static IEnumerable<Tour> Named(string prefix) =>
        Discovery.InstancesOf<Tour>().Where(tour => tour.GetType().Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    /// <summary>Changes the mid-game save that the walk starts from.</summary>
    public virtual void Prepare(GameDataHandler save)
    {
    }

    /// <summary>Starts on the map, and takes a picture of every screen on the way.</summary>
    public abstract void Walk(GameDriver game, Album album);
}
