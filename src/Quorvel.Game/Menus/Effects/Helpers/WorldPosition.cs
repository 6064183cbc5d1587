namespace Quorvel.Game.Menus;

/// <summary>Keeps a copy of its object's place, to look at while debugging.</summary>
public sealed class WorldPosition : Component
{
    public Vector3 WorldPos { get; private set; }

    protected override void OnUpdate() => WorldPos = Owner.Position;
}
