namespace Quorvel.Engine.World;

/// <summary>Triangles, anticlockwise seen from the front. Share one between objects: they are then drawn together.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A unit square that stands upright and faces +z.</summary>
    public static Mesh Card { get; } = new MeshBuilder().Card(Vector3.Zero, Vector2.One).Build();

    /// <summary>A unit square that lies flat and faces up, with the top of its texture toward -z.</summary>
    public static Mesh Tile { get; } = new MeshBuilder().Tile(Vector3.Zero, Vector2.One).Build();

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Grows with every <see cref="MarkChanged"/>.</summary>
    public int Revision { get; private set; }

    internal Vector3 Center { get; } = vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + (vertex.Position / vertices.Length));

    /// <summary>The same shape with every repeated corner kept once, so that there are fewer to shade.</summary>
    /// <param name="keepsUv">Whether it is to carry a texture. If not, corners that differ only there are the same too.</param>
    public Mesh Welded(bool keepsUv = false)
    {
        var places = new OrderedDictionary<Vertex, int>();
        var welded = Array.ConvertAll(Indices, index =>
        {
            var corner = Vertices[index];
            var uv = keepsUv ? corner.Uv : default;
            corner = corner with { Position = Snapped(corner.Position), Normal = Snapped(corner.Normal), Uv = uv };
            places.TryAdd(corner, places.Count);
            return places[corner];
        });
        return new Mesh([.. places.Keys], welded);

        static Vector3 Snapped(Vector3 value) => (Vector3.Round(value * 1024f) / 1024f) + Vector3.Zero;
    }

    /// <summary>Tells the renderer that <see cref="Vertices"/> were rewritten.</summary>
    public void MarkChanged() => Revision++;
}
