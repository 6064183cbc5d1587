namespace Quorvel.Game.Gig;

/// <summary>
/// Stretches a flat shaft of light, modelled one unit long up +y, from its object to a moving target, face on to the camera.
/// </summary>
public sealed class Beam(SceneObject target) : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var from = Owner.Position;
        var way = target.Position - from;
        var along = Vector3.Normalize(way);
        var aside = Vector3.Cross(along, camera.Owner.Position - from);
        Owner.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, Vector3.Cross(along, aside), along));
        Owner.LocalScale = new(target.LocalScale.X, way.Length(), 1);
    }
}
