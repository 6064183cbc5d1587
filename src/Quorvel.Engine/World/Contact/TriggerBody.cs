namespace Quorvel.Engine.World;

/// <summary>Makes trigger zones notice the path of its object's origin. Enabling it starts a fresh path from where it stands.</summary>
public sealed class TriggerBody : Component
{
    internal Vector3 SweptTo { get; set; }

    internal List<TriggerZone> Inside { get; } = [];

    /// <summary>Counts the fresh starts; crossings of an earlier path are void.</summary>
    internal int Journey { get; private set; }

    /// <summary>Call after placing the object somewhere new: the jump crosses nothing, and leaves its zones without a report.</summary>
    public void Teleport()
    {
        SweptTo = Owner.Position;
        Inside.Clear();
        Journey++;
    }

    protected override void OnEnable()
    {
        Teleport();
        Stage.Current.World.Triggers.Bodies.Add(this);
    }

    protected override void OnDisable() => Stage.Current.World.Triggers.Bodies.Remove(this);
}
