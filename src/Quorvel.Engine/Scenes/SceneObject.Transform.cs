namespace Quorvel.Engine.Scenes;

// Place, rotation and scale, within the parent and in the world.
public partial class SceneObject
{
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3? _localEuler = Vector3.Zero;
    private Matrix4x4 _localToWorld;
    private bool _worldIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorldTransform();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorldTransform();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localEuler = null;
            InvalidateWorldTransform();
        }
    }

    /// <summary>The local rotation in degrees. Angles read back as they were set, also beyond a full turn.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler ??= Maths.ToEuler(_localRotation);
        set
        {
            LocalRotation = Maths.FromEuler(value);
            _localEuler = value;
        }
    }

    /// <summary>The place in the world. Interface elements override it with their place on the screen.</summary>
    public virtual Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldIsStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _worldIsStale = false;
            }

            return _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    private void SetWorldTransform(Matrix4x4 world)
    {
        if (Matrix4x4.Invert(Parent!.LocalToWorld, out var worldToParent))
        {
            // A sheared matrix does not decompose exactly; its nearest scale and rotation serve.
            Matrix4x4.Decompose(world * worldToParent, out var scale, out var rotation, out var position);
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
        }
    }

    private void InvalidateWorldTransform()
    {
        // Below a stale object everything is stale already.
        if (!_worldIsStale)
        {
            _worldIsStale = true;
            foreach (var child in _children)
            {
                child.InvalidateWorldTransform();
            }
        }
    }
}
