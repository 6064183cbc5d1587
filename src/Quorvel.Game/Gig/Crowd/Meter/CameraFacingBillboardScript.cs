namespace Quorvel.Game.Gig;

/// <summary>Keeps its object parallel to the screen.</summary>
public sealed class CameraFacingBillboardScript : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Rotation = camera.Owner.Rotation;
        }
    }
}
