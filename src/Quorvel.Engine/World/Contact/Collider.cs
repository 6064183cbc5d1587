namespace Quorvel.Engine.World;

/// <summary>A box, in its object's own space, that the pointer can hover over and press.</summary>
public sealed class Collider(Vector3 size, Vector3 center = default) : Component
{
    /// <summary>The pointer went down on it, and on no nearer collider that listens for presses or releases.</summary>
    public event Action? Pressed;

    /// <summary>The pointer that pressed it has moved. It keeps the pointer even if it is disabled meanwhile.</summary>
    public event Action? Dragged;

    /// <summary>The pointer that pressed it was let go, wherever that was.</summary>
    public event Action? Released;

    /// <summary>The pointer came over it. Colliders do not hide each other from a hover; the interface does.</summary>
    public event Action? Entered;

    public event Action? Left;

    public Vector3 Size { get; set; } = size;

    public Vector3 Center { get; set; } = center;

    public bool IsHovered { get; private set; }

    internal bool TakesPresses => Pressed is not null || Dragged is not null || Released is not null;

    /// <summary>The collider that a press at a screen point would reach, if the interface let it through.</summary>
    public static Collider? At(Vector2 screenPoint) => Stage.Current.World.Picker.Pick(screenPoint);

    internal bool IsHitBy(Ray ray, out float distance) => ray.Crosses(Owner, Center, Size, out distance, out var leave) && leave >= 0f;

    internal void Press() => Log.Guard(Pressed);

    internal void Drag() => Log.Guard(Dragged);

    internal void Release() => Log.Guard(Released);

    internal void Hover(bool isHovered)
    {
        if (IsHovered != isHovered)
        {
            IsHovered = isHovered;
            Log.Guard(isHovered ? Entered : Left);
        }
    }

    protected override void OnEnable() => Stage.Current.World.Picker.Colliders.Add(this);

    protected override void OnDisable()
    {
        Stage.Current.World.Picker.Colliders.Remove(this);
        Hover(false);
    }
}
