namespace Quorvel.Engine.Tweening;

/// <summary>Tweens of an object's place, rotation and scale.</summary>
public static class TransformTweens
{
    /// <summary>Moves in the world, or on the screen for an interface element.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.Of(target, () => target.Position, value => target.Position = value, position, duration, TweenChannel.Position);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.Of(target, () => target.LocalPosition, value => target.LocalPosition = value, position, duration, TweenChannel.Position);

    /// <summary>Moves in one arc that peaks <paramref name="height"/> along y (which points down on the screen).</summary>
    public static Tween JumpTo(this SceneObject target, Vector3 position, float height, float duration) =>
        new ValueTween<Vector3>(target, TweenChannel.Position, duration, () => target.Position, (from, t) =>
            target.Position = Vector3.Lerp(from, position, t) + (Vector3.UnitY * height * 4 * t * (1 - t))).Eased(Ease.Linear);

    /// <summary>Moves through the points in straight lines; the easing applies to the whole way.</summary>
    public static Tween MoveAlong(this SceneObject target, IReadOnlyList<Vector3> points, float duration) =>
        new ValueTween<Vector3>(target, TweenChannel.Position, duration, () => target.Position, (from, t) =>
            target.Position = PointAlong(from, points, t));

    /// <summary>Turns the short way to a local rotation in degrees.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 localEuler, float duration) =>
        new ValueTween<Quaternion>(target, TweenChannel.Rotation, duration, () => target.LocalRotation, (from, t) =>
            target.LocalRotation = Quaternion.Slerp(from, Maths.FromEuler(localEuler), t));

    /// <summary>Turns angle by angle to a local rotation in degrees, so that 360 is a whole turn.</summary>
    public static Tween SpinTo(this SceneObject target, Vector3 localEuler, float duration) =>
        Tween.Of(target, () => target.LocalEuler, value => target.LocalEuler = value, localEuler, duration, TweenChannel.Rotation);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Tween.Of(target, () => target.LocalScale, value => target.LocalScale = value, scale, duration, TweenChannel.Scale);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

    /// <summary>Pushes the object and lets it spring back; <paramref name="vibrato"/> is swings a second.</summary>
    public static Tween PunchPosition(this SceneObject target, Vector3 push, float duration, int vibrato = 10, float elasticity = 1) =>
        new JoltTween(target, TweenChannel.Position, duration, JoltTween.Punch(push, duration, vibrato, elasticity));

    public static Tween PunchRotation(this SceneObject target, Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        new JoltTween(target, TweenChannel.Rotation, duration, JoltTween.Punch(degrees, duration, vibrato, elasticity));

    public static Tween PunchScale(this SceneObject target, Vector3 push, float duration, int vibrato = 10, float elasticity = 1) =>
        new JoltTween(target, TweenChannel.Scale, duration, JoltTween.Punch(push, duration, vibrato, elasticity));

    /// <summary>Jitters the object in its xy plane, fading out.</summary>
    public static Tween Shake(this SceneObject target, float duration, float strength, int vibrato = 10, float randomness = 90) =>
        new JoltTween(target, TweenChannel.Position, duration, JoltTween.Shake(strength, duration, vibrato, randomness));

    private static Vector3 PointAlong(Vector3 start, IReadOnlyList<Vector3> points, float fraction)
    {
        var length = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            length += Vector3.Distance(i == 0 ? start : points[i - 1], points[i]);
        }

        var left = fraction * length;
        for (var i = 0; i < points.Count; i++)
        {
            var leg = Vector3.Distance(start, points[i]);
            if (left < leg)
            {
                return Vector3.Lerp(start, points[i], left / leg);
            }

            left -= leg;
            start = points[i];
        }

        return start;
    }
}
