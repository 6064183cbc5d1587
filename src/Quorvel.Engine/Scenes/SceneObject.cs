namespace Quorvel.Engine.Scenes;

/// <summary>
/// A named node of the scene, with a transform, components and children. A tree is built detached and comes alive when it is added
/// to a live parent: first every component of the tree is created, then those on active objects are enabled.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Adds a component, which comes alive at once if this object is.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsLive)
        {
            component.Create();
            component.RefreshEnabled();
        }

        return component;
    }

    /// <summary>Adds a child as the last one; its local transform stays as it is.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepWorldTransform = false)
    {
        var world = keepWorldTransform ? LocalToWorld : default;
        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        InvalidateWorldTransform();
        if (keepWorldTransform)
        {
            SetWorldTransform(world);
        }

        if (parent.IsLive && !IsLive)
        {
            ComeAlive();
        }
        else
        {
            RefreshActive();
        }
    }

    /// <summary>The place among the parent's children; a place past the end means the last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>The first component of that type on this object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest object or component of that type, from this object upwards.</summary>
    public T? FindInParents<T>()
        where T : class => this as T ?? Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every object and component of that type, from this object downwards, active or not.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Every object below this one, depth first.</summary>
    public List<SceneObject> Descendants() => FindAll<SceneObject>()[1..];

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child was added, removed or moved to another place.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Collect<T>(List<T> found)
        where T : class
    {
        if (this is T self)
        {
            found.Add(self);
        }

        found.AddRange(_components.OfType<T>());
        foreach (var child in _children)
        {
            child.Collect(found);
        }
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
