namespace Quorvel.Engine.World;

// Solids turned about their upright axis.
public sealed partial class MeshBuilder
{
    /// <summary>Whether round shapes blend the light across their facets. They do unless this is switched off.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>An upright cylinder; a <paramref name="topRadius"/> makes it a cone.</summary>
    public MeshBuilder Cylinder(Vector3 center, float radius, float height, int sides = 8, float? topRadius = null, Faces ends = Faces.Top)
    {
        var top = topRadius ?? radius;
        Lathe(center, [new(radius, -height / 2f), new(top, height / 2f)], sides);
        if (ends.HasFlag(Faces.Top) && top > 0f)
        {
            Disc(center + new Vector3(0f, height / 2f, 0f), top, sides);
        }

        return ends.HasFlag(Faces.Bottom) ? Lathe(center, [new(0f, -height / 2f), new(radius, -height / 2f)], sides) : this;
    }

    /// <summary>An open-ended rod between two points: a limb, a cable, a strut, a neon tube.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 5, float? endRadius = null)
    {
        var along = Vector3.Normalize(to - from);
        var aside = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        var placement = Matrix4x4.CreateWorld(from, Vector3.Cross(along, aside), along);
        var paint = _paint;
        _paint = point => paint(Vector3.Transform(point, placement));
        using (At(placement))
        {
            Lathe(Vector3.Zero, [new(radius, 0f), new(endRadius ?? radius, Vector3.Distance(from, to))], sides);
        }

        _paint = paint;
        return this;
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8, int rings = 5) =>
        Lathe(center, Arc(Vector2.Zero, radius, 180f, rings), sides, rounded: true);

    /// <summary>A level ring with a round cross-section.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, int sides = 16, int tubeSides = 5) =>
        Lathe(center, Arc(new Vector2(radius, 0f), tubeRadius, 360f, tubeSides), sides, rounded: true);

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up the outside, about the upright axis.</summary>
    /// <remarks>A rounded profile blends the light from one stretch to the next; otherwise each bend is a crisp edge.</remarks>
    public MeshBuilder Lathe(Vector3 center, ReadOnlySpan<Vector2> profile, int sides = 8, bool rounded = false, float degrees = 360f)
    {
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var (low, high) = (profile[i], profile[i + 1]);
            var blends = rounded && Smooth;
            var lowSlope = high - (blends && i > 0 ? profile[i - 1] : low);
            var highSlope = (blends && i + 2 < profile.Length ? profile[i + 2] : high) - low;
            var left = 0;
            for (var side = 0; side < sides; side++)
            {
                if (side == 0 || !Smooth)
                {
                    left = Seam(side, Smooth ? side : side + 0.5f);
                }

                var right = Seam(side + 1, Smooth ? side + 1 : side + 0.5f);
                JoinSeams(left, right, low.X, high.X);
                left = right;
            }

            int Seam(int side, float facingSide)
            {
                var (outward, facing) = (Outward(side, sides, degrees), Outward(facingSide, sides, degrees));
                var across = (float)side / sides;
                var lower = Corner(center + Turned(low, outward), Turned(new(lowSlope.Y, -lowSlope.X), facing), new(across, 1f));
                Corner(center + Turned(high, outward), Turned(new(highSlope.Y, -highSlope.X), facing), new(across, 0f));
                return lower;
            }
        }

        return this;
    }

    private void JoinSeams(int left, int right, float lowRadius, float highRadius)
    {
        // An edge on the axis has no length, and its triangle no area.
        const float onAxis = 1e-5f;
        if (lowRadius > onAxis)
        {
            Join(left, right, right + 1);
        }

        if (highRadius > onAxis)
        {
            Join(left, right + 1, left + 1);
        }
    }

    private static Vector3 Turned(Vector2 point, Vector3 outward) => (outward * point.X) + (Vector3.UnitY * point.Y);

    private static Vector2[] Arc(Vector2 center, float radius, float degrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => Outward(step, steps, degrees))
            .Select(point => center + (new Vector2(point.X, -point.Z) * radius)),
    ];
}
