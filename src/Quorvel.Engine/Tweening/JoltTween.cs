namespace Quorvel.Engine.Tweening;

/// <summary>
/// A punch or a shake: swings a value through a list of offsets and back to where it was. It rides on top of whatever else moves the
/// value, and leaves no offset behind however it ends.
/// </summary>
internal sealed class JoltTween(SceneObject target, TweenChannel channel, float duration, Vector3[] swings)
    : Tween(target, channel, duration, Ease.Linear)
{
    private Vector3 _rest;
    private Vector3? _written;

    private Vector3 Value
    {
        get => Channel switch
        {
            TweenChannel.Position => target.LocalPosition,
            TweenChannel.Rotation => target.LocalEuler,
            _ => target.LocalScale,
        };
        set => _ = Channel switch
        {
            TweenChannel.Position => target.LocalPosition = value,
            TweenChannel.Rotation => target.LocalEuler = value,
            _ => target.LocalScale = value,
        };
    }

    /// <summary>One push, then ever smaller swings; elasticity, from 0 to 1, is how far they overshoot the other way.</summary>
    public static Vector3[] Punch(Vector3 push, float duration, int vibrato, float elasticity) =>
        Swings(duration, vibrato, (swing, strength) => push * strength * (swing % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1)));

    /// <summary>Fading swings in the xy plane, each opposite the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static Vector3[] Shake(float reach, float duration, int vibrato, float randomness)
    {
        var angle = Rng.Range(0f, 360f);
        return Swings(duration, vibrato, (_, strength) =>
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            return new Vector3(cos, sin, 0) * reach * strength;
        });
    }

    // Two jolts at once would each take the other's offset for the place of rest.
    private protected override void Begin() => Stage.Current.Tweens.ForEachOn(Target, Channel, other =>
    {
        if (other is JoltTween { _written: not null } && other != this)
        {
            other.Complete();
        }
    });

    private protected override void Show(float amount)
    {
        if (Value != _written)
        {
            _rest = Value;
        }

        // The swings slow down as they die away.
        var along = MathF.Sqrt(amount) * (swings.Length - 1);
        var swing = Math.Min((int)along, swings.Length - 2);
        _written = Value = _rest + Vector3.Lerp(swings[swing], swings[swing + 1], Ease.InOutSine(along - swing));
    }

    private protected override void Release()
    {
        if (Value == _written)
        {
            Value = _rest;
        }
    }

    private static Vector3[] Swings(float duration, int vibrato, Func<int, float, Vector3> offset)
    {
        var count = Math.Max(2, (int)(vibrato * duration));
        var swings = new Vector3[count + 1];
        for (var swing = 0; swing < count - 1; swing++)
        {
            swings[swing + 1] = offset(swing, 1 - ((float)swing / count));
        }

        return swings;
    }
}
