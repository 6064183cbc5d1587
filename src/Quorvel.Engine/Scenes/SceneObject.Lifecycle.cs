namespace Quorvel.Engine.Scenes;

// Callbacks may add, move or switch objects while a tree is walked, hence the index loops.
public partial class SceneObject
{
    private bool _isRoot;

    /// <summary>This object's own switch. It acts only while every parent is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnActiveChanged();
                RefreshActive();
            }
        }
    } = true;

    /// <summary>Whether the object is live, and it and all its parents are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether the object has joined the stage and has not been destroyed.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Scenes.Doom(this);

    /// <summary>Hides the children at once and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].Active = false;
            _children[i].Destroy();
        }
    }

    /// <summary>Moves the object out of its scene, so that it survives every scene change.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Current.Scenes.Persistent);

    internal void BecomeRoot()
    {
        _isRoot = true;
        ComeAlive();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Active = false;
            Dismantle();
            LeaveParent();
        }
    }

    /// <summary><see cref="Active"/> was switched.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    /// <summary><see cref="IsActiveInScene"/> changed: the moment to join or leave a system.</summary>
    protected virtual void OnActiveInSceneChanged()
    {
    }

    /// <summary>The object is gone: the moment to free what it holds.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void ComeAlive()
    {
        var tree = FindAll<SceneObject>();
        foreach (var node in tree)
        {
            node.IsLive = true;
        }

        foreach (var node in tree)
        {
            for (var i = 0; i < node._components.Count; i++)
            {
                node._components[i].Create();
            }
        }

        RefreshActive();
    }

    private void RefreshActive()
    {
        var isActive = Active && IsLive && (Parent?.IsActiveInScene ?? _isRoot);
        if (isActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = isActive;
        OnActiveInSceneChanged();
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshEnabled();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActive();
        }
    }

    private void Dismantle()
    {
        foreach (var component in _components.ToArray())
        {
            component.Dismantle();
        }

        foreach (var child in _children.ToArray())
        {
            child.Dismantle();
        }

        IsLive = false;
        IsDestroyed = true;
        OnDestroyed();
    }
}
