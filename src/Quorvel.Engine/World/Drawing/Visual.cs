namespace Quorvel.Engine.World;

/// <summary>A component that the camera sees while it is running.</summary>
public abstract class Visual : Component
{
    internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Stage.Current.World.Visuals.Add(this);

    protected override void OnDisable() => Stage.Current.World.Visuals.Remove(this);
}
