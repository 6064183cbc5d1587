namespace Quorvel.Game.Gig;

/// <summary>Turns its object about the upright toward the camera, when asked.</summary>
public sealed class RotateTowardsCameraScript : Component
{
    public void LookAtCamera()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Rotation = Maths.Heading(camera.Owner.Position - Owner.Position);
        }
    }
}
