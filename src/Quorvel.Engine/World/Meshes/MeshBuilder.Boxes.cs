/*
 * Builds boxes and prisms from pairs of matching outlines, one low and one high. Wall joins the
 * two with a quad per edge, and Cap closes the ends; TaperedBox makes its own quads because it can
 * leave sides out. Corners with the same index belong together, and outlines run anticlockwise
 * seen from the high end, which makes the faces point outward.
 */
namespace Quorvel.Engine.World;

// Solids with flat sides.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size, Faces faces = Faces.All) =>
        TaperedBox(center, size, new Vector2(size.X, size.Z), faces);

    /// <summary>A box whose top has another width and depth than its bottom.</summary>
    public MeshBuilder TaperedBox(Vector3 center, Vector3 size, Vector2 topSize, Faces faces = Faces.All)
    {
        var low = Outline(center, size.X / 2f, -size.Y / 2f, size.Z / 2f);
        var high = Outline(center, topSize.X / 2f, size.Y / 2f, topSize.Y / 2f);
        // Side i stands on the edge from corner i to i + 1, so this order must match that of
        // Outline.
        ReadOnlySpan<Faces> sides = [Faces.Front, Faces.Right, Faces.Back, Faces.Left];
        for (var i = 0; i < sides.Length; i++)
        {
            if (faces.HasFlag(sides[i]))
            {
                Quad(low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
            }
        }

        return Cap(low, high, faces);
    }

    /// <summary>A box with its upright and top edges cut off, so that they catch the light. It has no underside.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        var half = size / 2f;
        var low = CutOutline(center, half.X, -half.Y, half.Z, bevel);
        // Walls rise straight to one bevel below the top, then slope inward by the same amount.
        var shoulder = CutOutline(center, half.X, half.Y - bevel, half.Z, bevel);
        // With a bevel of 0.1 the top is inset by 0.1 and its corners are cut by 0.04. Half the
        // width and half the depth must exceed 1.4 bevels, or the top outline folds over itself.
        var top = CutOutline(center, half.X - bevel, half.Y, half.Z - bevel, bevel * 0.4f);
        return Wall(low, shoulder).Wall(shoulder, top).Polygon(top);
    }

    /// <summary>A convex outline in x and y, given anticlockwise, made solid along z.</summary>
    public MeshBuilder Prism(Vector3 center, float depth, params Vector2[] outline)
    {
        // Here low is the back and high the front, so Top and Bottom in Cap mean the ends toward
        // +z and -z. At least three points are needed, as Polygon takes its normal from the first
        // three.
        var back = Array.ConvertAll(outline, point => center + new Vector3(point, -depth / 2f));
        var front = Array.ConvertAll(outline, point => center + new Vector3(point, depth / 2f));
        return Wall(back, front).Cap(back, front, Faces.All);
    }

    private MeshBuilder Wall(Vector3[] low, Vector3[] high)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            Quad(low[i], low[next], high[next], high[i]);
        }

        return this;
    }

    private MeshBuilder Cap(Vector3[] low, Vector3[] high, Faces faces)
    {
        if (faces.HasFlag(Faces.Top))
        {
            Polygon(high);
        }

        // The low outline is reversed because this end is seen from the other side; unreversed, it
        // would face into the solid.
        return faces.HasFlag(Faces.Bottom) ? Polygon([.. Enumerable.Reverse(low)]) : this;
    }

    /// <summary>
    /// Starts at the front left and goes on through front right and back right to back left.
    /// </summary>
    private static Vector3[] Outline(Vector3 center, float x, float y, float z) =>
        [center + new Vector3(-x, y, z), center + new Vector3(x, y, z), center + new Vector3(x, y, -z), center + new Vector3(-x, y, -z)];

    private static Vector3[] CutOutline(Vector3 center, float x, float y, float z, float cut)
    {
        // Four corners cover the front and right, and negating them gives the back and left in the
        // same turning order. With x = 2, z = 1 and a cut of 0.5, (-1.5, 1) becomes (1.5, -1),
        // which follows (2, -0.5).
        Vector2[] corners = [new(cut - x, z), new(x - cut, z), new(x, z - cut), new(x, cut - z)];
        return [.. corners.Concat(corners.Select(corner => -corner)).Select(corner => center + new Vector3(corner.X, y, corner.Y))];
    }
}
