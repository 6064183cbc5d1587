namespace Quorvel.Playtest;

/// <summary>Finds the tool's commands and tours, so that adding one takes one file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> InstancesOf<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
