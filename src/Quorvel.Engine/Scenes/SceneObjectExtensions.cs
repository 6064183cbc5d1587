namespace Quorvel.Engine.Scenes;

/// <summary>Builds a tree of objects in one expression.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Adds components and returns the object.</summary>
    public static T With<T>(this T target, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }

    /// <summary>Adds children and returns the object.</summary>
    public static T Holding<T>(this T target, params ReadOnlySpan<SceneObject> children)
        where T : SceneObject
    {
        foreach (var child in children)
        {
            target.AddChild(child);
        }

        return target;
    }

    /// <summary>Keeps a reference to something in the middle of an expression.</summary>
    public static T As<T>(this T value, out T reference)
        where T : class => reference = value;
}
