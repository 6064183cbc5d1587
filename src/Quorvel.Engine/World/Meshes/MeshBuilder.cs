namespace Quorvel.Engine.World;

/// <summary>Models a mesh in code: pick a paint, add shapes by their centres, and <see cref="Build"/>.</summary>
/// <example>
/// <code>
/// var lamp = new MeshBuilder().Paint(steel).Cylinder(new(0, 1, 0), radius: 0.05f, height: 2);
/// using (lamp.At(new(0, 2, 0), turn: new(30, 0, 0)))
/// {
///     lamp.Paint(amber, glow: 1).Sphere(Vector3.Zero, 0.2f);
/// }
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _mirrored;
    private Func<Vector3, Color> _paint = _ => Color.White;
    private float _glow;
    private float _tint = 1f;

    /// <summary>Sets the paint of the shapes that follow; see <see cref="Vertex"/> for glow and tint.</summary>
    public MeshBuilder Paint(Color color, float glow = 0f, bool tinted = true) => Paint(_ => color, glow, tinted);

    /// <summary>Paints each corner by where it lies, in the coordinates that its shape was given in.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt, float glow = 0f, bool tinted = true)
    {
        (_paint, _glow, _tint) = (colorAt, glow, tinted ? 1f : 0f);
        return this;
    }

    /// <summary>Paints a blend from one point to another.</summary>
    public MeshBuilder Gradient(Vector3 from, Color fromColor, Vector3 to, Color toColor, float glow = 0f)
    {
        var step = (to - from) / Vector3.DistanceSquared(from, to);
        return Paint(point => Color.Lerp(fromColor, toColor, Vector3.Dot(point - from, step)), glow);
    }

    /// <summary>Scales, turns (Euler degrees) and moves the shapes added until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 turn = default, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Maths.FromEuler(turn))
            * Matrix4x4.CreateTranslation(position));

    public Placement At(Matrix4x4 placement)
    {
        var outer = new Placement(this, _placement);
        Place(placement * _placement);
        return outer;
    }

    /// <summary>Adds what <paramref name="model"/> adds twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> model)
    {
        model(this);
        using (At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
        {
            model(this);
        }

        return this;
    }

    /// <summary>Merges a finished mesh in, with its own paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = _vertices.Count;
        _vertices.AddRange(mesh.Vertices.Select(Placed));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Rewrites every corner added so far, for instance to bake in pools of light and shadow.</summary>
    public MeshBuilder Bake(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < _vertices.Count; i++)
        {
            _vertices[i] = change(_vertices[i]);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _mirrored = placement.GetDeterminant() < 0f;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    private Vertex Placed(Vertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, _placement),
        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, _normalPlacement)),
    };

    private int Corner(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(Placed(new Vertex(position, normal, uv, _paint(position), _glow, _tint)));
        return _vertices.Count - 1;
    }

    private void Join(int a, int b, int c) => _indices.AddRange(_mirrored ? [a, c, b] : [a, b, c]);

    private void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    /// <summary>Ends a placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
