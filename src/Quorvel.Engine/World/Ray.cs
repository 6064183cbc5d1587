namespace Quorvel.Engine.World;

/// <summary>A line from a point onward. Distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Finds where the whole line, also behind its origin, enters and leaves a box given in an object's own space.</summary>
    internal bool Crosses(SceneObject space, Vector3 center, Vector3 size, out float enter, out float leave)
    {
        (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        if (!Matrix4x4.Invert(space.LocalToWorld, out var toLocal))
        {
            return false;
        }

        var origin = Vector3.Transform(Origin, toLocal) - center;
        var direction = Vector3.TransformNormal(Direction, toLocal);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = size[axis] / 2f;
            if (direction[axis] != 0f)
            {
                var (first, second) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
                enter = MathF.Max(enter, MathF.Min(first, second));
                leave = MathF.Min(leave, MathF.Max(first, second));
            }
            else if (MathF.Abs(origin[axis]) > half)
            {
                return false;
            }
        }

        return enter <= leave;
    }
}
