namespace Quorvel.Game.Gig;

/// <summary>Relays the pointer on a vinyl to the record that it belongs to.</summary>
public sealed class VinylHandler : Component
{
    protected override void OnCreate()
    {
        var record = Owner.Parent!.Get<RecordController>();
        var collider = Owner.Get<Collider>();
        collider.Pressed += record.StartVinylDrag;
        collider.Dragged += record.DraggingVinyl;
        collider.Released += record.StopVinylDrag;
    }
}
