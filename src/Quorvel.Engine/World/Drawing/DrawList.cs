using System.Runtime.InteropServices;

namespace Quorvel.Engine.World;

/// <summary>One frame of the 3D scene, ready for a renderer: batches in the order in which to draw them.</summary>
public sealed class DrawList
{
    private readonly Dictionary<DrawState, DrawBatch> _known = [];
    private readonly List<DrawBatch> _batches = [];
    private List<Light> _lights = [];
    private Camera? _camera;
    private Matrix4x4 _cameraTurn;

    public Camera Camera => _camera!;

    /// <summary>Where the camera stands.</summary>
    public Vector3 Eye { get; private set; }

    public ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(_lights)[..Math.Min(_lights.Count, Light.Limit)];

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Begin(Camera? camera, List<Light> lights)
    {
        // Another camera means another scene, whose meshes are not the old one's.
        if (camera != _camera)
        {
            _known.Clear();
        }

        _batches.ForEach(static batch => batch.Clear());
        _batches.Clear();
        (_camera, _lights) = (camera, lights);
        if (camera is not null)
        {
            Eye = camera.Owner.Position;
            _cameraTurn = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation);
        }
    }

    internal void Add(Mesh mesh, Material material, in Matrix4x4 placement, Color color)
    {
        if (material.Blend != Blend.Opaque && color.A <= 0f)
        {
            return;
        }

        var state = new DrawState(mesh, material.Texture, material.Blend, material.IsDoubleSided, material.IsOnTop, material.Order);
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(_known, state, out _) ??= new DrawBatch(state);
        if (batch.Instances.IsEmpty)
        {
            _batches.Add(batch);
        }

        var rows = Matrix4x4.Transpose(placement);
        var emission = material.Emission.ToVector().AsVector3();
        batch.Add(
            new DrawInstance(rows.X, rows.Y, rows.Z, color, emission, material.IsLit ? 1f : 0f, material.Rim),
            Vector3.DistanceSquared(Vector3.Transform(mesh.Center, placement), Eye));
    }

    /// <summary>The placement with its scale and position kept, and its turn replaced by the camera's.</summary>
    internal Matrix4x4 TurnedToCamera(in Matrix4x4 placement) =>
        FacingCamera(Matrix4x4.CreateScale(placement.X.Length(), placement.Y.Length(), placement.Z.Length()), placement.Translation);

    internal Matrix4x4 FacingCamera(in Matrix4x4 shape, Vector3 position) => (shape * _cameraTurn) with { Translation = position };

    internal void Sort()
    {
        _batches.ForEach(static batch => batch.Sort());
        _batches.Sort(DrawBatch.Compare);
    }
}
