namespace Quorvel.Engine.Scenes;

/// <summary>Holds the one loaded scene and the objects that outlive it, and swaps scenes between two frames.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<int, Func<SceneObject>> _builders = [];
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private int? _requested;

    internal SceneDirector()
    {
        Persistent.BecomeRoot();
        Root.BecomeRoot();
    }

    /// <summary>The parent of everything in the loaded scene.</summary>
    public SceneObject Root { get; private set; } = new("Scene");

    /// <summary>The parent of everything that survives a scene change.</summary>
    public SceneObject Persistent { get; } = new("Persistent");

    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>Names the function that builds a scene's tree, anew for every load.</summary>
    public void Register(int index, Func<SceneObject> build) => _builders[index] = build;

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public void Load(int index) =>
        _requested = _builders.ContainsKey(index) ? index : throw new ArgumentOutOfRangeException(nameof(index), index, "No such scene.");

    internal void Doom(SceneObject target) => _doomedObjects.Enqueue(target);

    internal void Doom(Component target) => _doomedComponents.Enqueue(target);

    internal void LoadRequestedScene()
    {
        if (_requested is not { } index)
        {
            return;
        }

        _requested = null;
        Root.DestroyNow();
        Root = new SceneObject("Scene");
        Root.BecomeRoot();
        ActiveIndex = index;
        Build(index);
    }

    internal void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.Dismantle();
            component.Owner.Remove(component);
        }

        while (_doomedObjects.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }

    internal void DestroyEverything()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
    }

    private void Build(int index) => Log.Guard(() => Root.AddChild(_builders[index]()));
}
