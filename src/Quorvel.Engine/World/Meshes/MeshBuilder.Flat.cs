namespace Quorvel.Engine.World;

// Shapes with one side only.
public sealed partial class MeshBuilder
{
    /// <summary>A convex outline, given anticlockwise as seen from its front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            Corner(corner, normal);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Join(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>Four corners that carry a whole texture. More cells give lights and gradients more corners to work on.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, int columns = 1, int rows = 1)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, topLeft - bottomRight);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var position = Vector3.Lerp(Vector3.Lerp(topLeft, topRight, uv.X), Vector3.Lerp(bottomLeft, bottomRight, uv.X), uv.Y);
                var corner = Corner(position, normal, uv);
                if (row > 0 && column > 0)
                {
                    Join(corner - 1, corner, corner - columns - 1, corner - columns - 2);
                }
            }
        }

        return this;
    }

    /// <summary>An upright rectangle that faces +z.</summary>
    public MeshBuilder Card(Vector3 center, Vector2 size, int columns = 1, int rows = 1) =>
        Rectangle(center, Vector3.UnitX * size.X / 2f, Vector3.UnitY * size.Y / 2f, columns, rows);

    /// <summary>A level rectangle that faces up; its size is along x and z.</summary>
    public MeshBuilder Tile(Vector3 center, Vector2 size, int columns = 1, int rows = 1) =>
        Rectangle(center, Vector3.UnitX * size.X / 2f, -Vector3.UnitZ * size.Y / 2f, columns, rows);

    /// <summary>A level disc that faces up and shows the circle inside a square texture.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 16)
    {
        var hub = Corner(center, Vector3.UnitY, new Vector2(0.5f));
        for (var side = 0; side < sides; side++)
        {
            var outward = Outward(side, sides);
            var corner = Corner(center + (outward * radius), Vector3.UnitY, new Vector2(1f + outward.X, 1f + outward.Z) / 2f);
            Join(hub, corner, hub + 1 + ((side + 1) % sides));
        }

        return this;
    }

    /// <summary>A level ring that faces up.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, int sides = 16) =>
        Lathe(center, [new(outerRadius, 0f), new(innerRadius, 0f)], sides);

    private MeshBuilder Rectangle(Vector3 center, Vector3 right, Vector3 up, int columns = 1, int rows = 1) =>
        Quad(center - right - up, center + right - up, center + right + up, center - right + up, columns, rows);

    private static Vector3 Outward(float side, int sides, float degrees = 360f)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees) * side / sides);
        return new Vector3(sine, 0f, cosine);
    }
}
